namespace Core.Services;

/// <summary>Knows when the game was last closed.</summary>
public interface IOfflineService
{
    DateTime LastSession { get; }

    void SaveLastSession();
}
