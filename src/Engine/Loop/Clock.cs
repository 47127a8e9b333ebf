namespace Musterfield.Engine.Loop;

/// <summary>Every clock of the game. All of them, real time included, advance by the host's frame time.</summary>
public sealed class Clock
{
    public const float FixedStep = 0.02f;

    // After a stall the game slows down for a frame instead of running a burst of catch-up steps.
    private const float LongestFrame = 0.1f;

    private double _time;
    private double _realTime;
    private double _unstepped;
    private float _frameTime;

    public float TimeScale { get; set; } = 1;

    /// <summary>The scaled time of this frame or, inside a fixed step, the step's length.</summary>
    public float DeltaTime => IsInFixedStep ? FixedStep : _frameTime;

    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since start-up.</summary>
    public float Time => (float)_time;

    /// <summary>Unscaled seconds since start-up.</summary>
    public float RealTime => (float)_realTime;

    public long Frame { get; private set; }

    internal bool IsInFixedStep { get; private set; }

    /// <summary>How far the frame lies between the last fixed step (0) and the next (1).</summary>
    internal float StepFraction => (float)(_unstepped / FixedStep);

    internal void BeginFrame(float frameTime)
    {
        Frame++;
        UnscaledDeltaTime = Math.Clamp(frameTime, 0, LongestFrame);
        _frameTime = UnscaledDeltaTime * TimeScale;
        _realTime += UnscaledDeltaTime;
        _time += _frameTime;
        _unstepped += _frameTime;
    }

    internal bool NextFixedStep()
    {
        IsInFixedStep = _unstepped >= FixedStep;
        if (IsInFixedStep)
        {
            _unstepped -= FixedStep;
        }

        return IsInFixedStep;
    }
}
