namespace Musterfield.Engine.Animation;

/// <summary>A named stretch of animation, written as code.</summary>
/// <param name="Name">What it is played by.</param>
/// <param name="Length">In seconds.</param>
/// <param name="Pose">Poses the animated objects for a progress from 0 to 1.</param>
public sealed record AnimationClip(string Name, float Length, Action<float> Pose)
{
    public bool IsLooped { get; init; }

    /// <summary>Runs on real time, also while the game is paused.</summary>
    public bool IsUnscaled { get; init; }
}
