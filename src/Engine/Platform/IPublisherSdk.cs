namespace Musterfield.Engine.Platform;

/// <summary>The publisher's SDK: a start-up notification and four analytics calls.</summary>
public interface IPublisherSdk
{
    /// <summary>Carries the ad and analytics consent. A handler added after the fact is called at once.</summary>
    event Action<bool, bool> InitializationFinished;

    void GameStarted(int level);

    void GameFinished(bool isCompleted, float score, int level);

    void Upgrade(string name, int level);

    void CustomEvent(string name);
}
