namespace Core.Data;

/// <summary>What the player has achieved at one location.</summary>
public sealed class LevelProgressData(bool isCompleted, int time)
{
    /// <summary>Whether a battle has been won here.</summary>
    public bool IsCompleted { get; private set; } = isCompleted;

    public int Time { get; private set; } = time;

    public void Complete() => IsCompleted = true;

    public void SetTime(int time) => Time = time;
}
