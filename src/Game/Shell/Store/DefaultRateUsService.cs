namespace Core.Services;

/// <summary>The prompt of an edition without a store page: it shows nothing.</summary>
public sealed class DefaultRateUsService : IRateUsService
{
    public void ShowRateUs()
    {
    }
}
