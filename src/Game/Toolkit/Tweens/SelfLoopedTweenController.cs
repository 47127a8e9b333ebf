namespace Core;

/// <summary>Plays its object's tweens after every so many real seconds, also while the game is paused.</summary>
/// <param name="delay">The seconds before each play.</param>
/// <param name="isControlled">Waits for <see cref="PlayLooped"/> instead of starting when enabled.</param>
/// <param name="delayBeforePlaying">Seconds of game time between a call to play and its effect.</param>
public sealed class SelfLoopedTweenController(float delay = 1, bool isControlled = false, float delayBeforePlaying = 0)
    : SelfTweenController(delayBeforePlaying)
{
    private Routine? _animationCor;

    /// <summary>Starts the loop, or starts it afresh.</summary>
    public void PlayLooped()
    {
        _animationCor?.Cancel();
        _animationCor = StartRoutine(PlayAfterEvery(Wait.UnscaledSeconds(delay)));
    }

    /// <summary>Pauses the tweens and ends the loop.</summary>
    public override void Stop()
    {
        base.Stop();
        _animationCor?.Cancel();
    }

    protected override void OnEnable()
    {
        if (!isControlled)
        {
            PlayLooped();
        }
    }
}
