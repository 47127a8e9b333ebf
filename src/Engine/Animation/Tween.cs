namespace Musterfield.Engine.Animation;

/// <summary>A playhead that runs over a start delay and a duration, forwards or backwards. It is made paused.</summary>
/// <param name="duration">Seconds from the end of the delay to the end.</param>
/// <param name="apply">Receives the eased progress.</param>
public sealed class Tween(float duration, Action<float> apply) : IAnimated
{
    private readonly Runtime _runtime = Runtime.Current;
    private float _time;
    private int _direction;
    private bool _isKilled;

    /// <summary>Raised when a forward play reaches the end.</summary>
    public event Action? Completed;

    public float Duration => duration;

    public float Delay { get; init; }

    public Curve Ease { get; init; } = Curve.Linear;

    /// <summary>Runs on real time, also while the game is paused.</summary>
    public bool IsUnscaled { get; init; }

    public bool IsPlaying => _direction != 0;

    /// <summary>From where the object stands now to a world position.</summary>
    public static Tween Move(Transform target, Vector3 to, float duration, Curve ease)
    {
        var from = target.Position;
        return new Tween(duration, ratio => target.Position = Vector3.Lerp(from, to, ratio)) { Ease = ease };
    }

    public static Tween Scale(Transform target, Vector3 from, Vector3 to, float duration, Curve ease) =>
        new(duration, ratio => target.LocalScale = Vector3.Lerp(from, to, ratio)) { Ease = ease };

    /// <summary>From the group's present alpha, on real time.</summary>
    public static Tween FadeUnscaled(CanvasGroup target, float to, float duration, Curve ease)
    {
        var from = target.Alpha;
        return new Tween(duration, ratio => target.Alpha = float.Lerp(from, to, ratio))
        {
            Ease = ease,
            IsUnscaled = true,
        };
    }

    /// <summary>One tween that plays the steps one after another.</summary>
    public static Tween Sequence(params Tween[] steps)
    {
        var total = steps.Sum(step => step.Delay + step.Duration);
        return new Tween(total, ratio =>
        {
            var time = ratio * total;
            for (var i = 0; i < steps.Length && time >= 0; i++)
            {
                steps[i].Seek(time);
                time -= steps[i].Delay + steps[i].Duration;
            }
        });
    }

    /// <summary>Plays forwards from where it stands.</summary>
    public void Play() => Run(1);

    /// <summary>Plays back to the start from where it stands.</summary>
    public void PlayBackwards() => Run(-1);

    public void Pause() => Run(0);

    /// <summary>Pauses at the start, before the delay, and shows the start value.</summary>
    public void Rewind()
    {
        Pause();
        Seek(0);
    }

    /// <summary>Stops it for good where it stands, without completing.</summary>
    public void Kill()
    {
        Pause();
        _isKilled = true;
    }

    void IAnimated.Animate()
    {
        var isForwards = _direction > 0;
        Seek(_time + (_direction * (IsUnscaled ? _runtime.Clock.UnscaledDeltaTime : _runtime.Clock.DeltaTime)));
        if (isForwards ? _time >= Delay + duration : _time <= 0)
        {
            Pause();
            if (isForwards)
            {
                Completed?.Invoke();
            }
        }
    }

    private void Seek(float time)
    {
        _time = Math.Clamp(time, 0, Delay + duration);
        apply(Ease.Evaluate(_time >= Delay + duration ? 1 : Math.Max(0, (_time - Delay) / duration)));
    }

    private void Run(int direction)
    {
        if (_isKilled)
        {
            return;
        }

        if (IsPlaying && direction == 0)
        {
            _runtime.Notifications.Animations.Remove(this);
        }
        else if (!IsPlaying && direction != 0)
        {
            _runtime.Notifications.Animations.Add(this);
        }

        _direction = direction;
    }
}
