namespace Core.Services;

/// <summary>Asks the player to rate the game in its store.</summary>
public interface IRateUsService
{
    void ShowRateUs();
}
