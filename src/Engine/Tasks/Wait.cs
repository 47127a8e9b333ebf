namespace Musterfield.Engine.Tasks;

/// <summary>
/// A pause in a task (<c>await</c> it) or in a routine (<c>yield return</c> it). No wait ends in the frame that began
/// it, except the wait for a physics step, which ends at the next one.
/// </summary>
public readonly struct Wait : IFrameAwaiter
{
    private Wait(WaitKind kind, float amount, LoopPhase phase, CancellationToken token, Func<bool>? condition = null)
    {
        Kind = kind;
        Amount = amount;
        Phase = phase;
        Token = token;
        Condition = condition;
    }

    public bool IsCompleted => false;

    internal WaitKind Kind { get; }

    internal float Amount { get; }

    internal LoopPhase Phase { get; }

    internal CancellationToken Token { get; }

    internal Func<bool>? Condition { get; }

    public static Wait Tick(LoopPhase phase, CancellationToken token = default) => new(WaitKind.Ticks, 1, phase, token);

    public static Wait NextFrame(CancellationToken token = default) => Frames(1, token);

    public static Wait Frames(int count, CancellationToken token = default) =>
        new(WaitKind.Ticks, count, LoopPhase.PerFrame, token);

    /// <summary>Seconds of game time, which stands still in a pause.</summary>
    public static Wait Seconds(float seconds, CancellationToken token = default) =>
        new(WaitKind.ScaledTime, seconds, LoopPhase.PerFrame, token);

    /// <summary>Seconds of real time, whatever the time scale.</summary>
    public static Wait UnscaledSeconds(
        float seconds, CancellationToken token = default, LoopPhase phase = LoopPhase.PerFrame) =>
        new(WaitKind.UnscaledTime, seconds, phase, token);

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition, CancellationToken token = default) =>
        new(WaitKind.Ticks, 1, LoopPhase.PerFrame, token, condition);

    public Wait GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void Park(IContinuation continuation) => Runtime.Current.Scheduler.Park(this, continuation);
}
