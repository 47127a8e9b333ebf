namespace Core;

/// <summary>
/// Plays a group of tweens together. A recipe adds the <see cref="TweenAnimation"/>s first and then calls
/// <see cref="Bake"/>; until then the group is empty.
/// </summary>
/// <param name="delayBeforePlaying">Seconds of game time between a call to play and its effect.</param>
public abstract class BaseTweenController(float delayBeforePlaying) : Component
{
    private float _duration;

    /// <summary>The seconds from a call to play to the end of the longest tween.</summary>
    public float Duration => _duration + delayBeforePlaying;

    public float DelayBeforePlaying => delayBeforePlaying;

    public float Delay => delayBeforePlaying;

    protected TweenAnimation[] Animations { get; set; } = [];

    private bool CanStart => Animations is [{ Tween.IsPlaying: false }, ..];

    /// <summary>Gathers the group and measures its length.</summary>
    public void Bake() => Validate();

    /// <summary>Plays from the start. Ignored while the group's first tween is playing.</summary>
    public void Play() => StartAfterDelay(TweenPlayExtensions.Play);

    /// <summary>Plays back from where the tweens stand. Ignored while the group's first tween is playing.</summary>
    public void PlayBackwards() => StartAfterDelay(static animation => animation.Tween.PlayBackwards());

    /// <summary>Pauses the tweens where they stand.</summary>
    public virtual void Stop() => Array.ForEach(Animations, static animation => animation.Tween.Pause());

    /// <summary>Pauses the tweens at their start.</summary>
    public virtual void Reset() => Array.ForEach(Animations, static animation => animation.Tween.Rewind());

    public void CalculateMaxAnimation()
    {
        if (SequenceExtensions.Max(Animations, EndTime) is { } longest)
        {
            _duration = EndTime(longest);
        }
    }

    /// <summary>Fills <see cref="Animations"/> and calls <see cref="CalculateMaxAnimation"/>.</summary>
    protected abstract void Validate();

    /// <summary>The steps of a loop that waits and then plays, for ever.</summary>
    protected IEnumerator<Wait> PlayAfterEvery(Wait wait)
    {
        while (true)
        {
            yield return wait;
            Play();
        }
    }

    /// <summary>Plays in the next frame if the flag is set, which clears it, and otherwise at once.</summary>
    protected void PlaySkippingFrameOnce(ref bool isSkipFrameNeeded)
    {
        if (isSkipFrameNeeded)
        {
            this.InvokeWithFrameDelay(Play);
            isSkipFrameNeeded = false;
        }
        else
        {
            Play();
        }
    }

    private static float EndTime(TweenAnimation animation) => animation.Tween.Delay + animation.Tween.Duration;

    private void StartAfterDelay(Action<TweenAnimation> start)
    {
        if (delayBeforePlaying.AlmostEquals(0))
        {
            StartNow(start);
        }
        else
        {
            StartLater(start);
        }
    }

    // A method of its own, so that the closure is made only by controllers that have a delay.
    private void StartLater(Action<TweenAnimation> start) =>
        this.InvokeWithDelay(delayBeforePlaying, () => StartNow(start));

    private void StartNow(Action<TweenAnimation> start)
    {
        if (CanStart)
        {
            Array.ForEach(Animations, start);
        }
    }
}
