namespace Core;

/// <summary>Timed steps on the frame loop. Seconds are game time; cancelling skips whatever is left to do.</summary>
public static partial class FrameTaskExtensions
{
    public static void InvokeWithDelay(float delay, Action? callback, CancellationToken token = default) =>
        InvokeAfter(Wait.Seconds(delay, token), callback).Forget();

    /// <summary>Calls back in the next frame if the flag is set, and never otherwise.</summary>
    public static void InvokeWithDelay(bool condition, Action? callback, CancellationToken token = default) =>
        InvokeAfter(Wait.Until(() => condition, token), callback).Forget();

    public static FrameTask InvokeWithFrameDelay(int frameCount, Action? callback, CancellationToken token = default) =>
        InvokeAfter(Wait.Frames(frameCount, token), callback);

    /// <summary>
    /// Calls the action at every tick with the curve's value at the elapsed part of the time, then calls back. That
    /// part is not clamped: the last one usually lies a little above 1.
    /// </summary>
    public static FrameTask Lerp(
        Action<float> action,
        float executionTime,
        Curve? curve = null,
        CancellationToken token = default,
        Action? callback = null,
        LoopPhase loopPhase = LoopPhase.PhysicsStep) =>
        Lerp(action, static (target, value) => target(value), executionTime, curve, token, callback, loopPhase);

    /// <summary>The same for an action that is handed its state, and so needs no closure.</summary>
    public static async FrameTask Lerp<TState>(
        TState state,
        Action<TState, float> action,
        float executionTime,
        Curve? curve = null,
        CancellationToken token = default,
        Action? callback = null,
        LoopPhase loopPhase = LoopPhase.PhysicsStep)
    {
        var elapsed = 0f;
        while (elapsed < executionTime)
        {
            await Wait.Tick(loopPhase, token);
            elapsed += GetLoopUpdateTime(loopPhase);
            var ratio = elapsed / executionTime;
            action(state, curve?.Evaluate(ratio) ?? ratio);
        }

        callback?.Invoke();
    }

    /// <summary>After the delay, plays the tween forwards and deactivates the object when it has run.</summary>
    public static void HideWithAnimation(
        float delay, SceneObject parent, BaseTweenController tween, CancellationToken token = default)
    {
        Run().Forget();

        async FrameTask Run()
        {
            await Wait.Seconds(delay, token);
            tween.Play();
            await Wait.Seconds(tween.Duration, token);
            parent.SetActive(false);
        }
    }

    /// <summary>Plays the tween backwards at once and deactivates the object when it has run.</summary>
    public static void HideWithAnimation(
        SceneObject parent, BaseTweenController tween, CancellationToken token = default)
    {
        tween.PlayBackwards();
        InvokeWithDelay(tween.Duration, () => parent.SetActive(false), token);
    }

    /// <summary>After the delay, plays the tween backwards and calls back when it has run.</summary>
    public static void AnimateWithCallback(
        float delay, BaseTweenController tween, Action? callback, CancellationToken token = default) =>
        PlayBackwardsAfter(delay, tween, callback, token).Forget();

    /// <summary>The game time that one tick of the phase is worth.</summary>
    public static float GetLoopUpdateTime(LoopPhase loopPhase) =>
        loopPhase == LoopPhase.PhysicsStep ? Clock.FixedStep : Runtime.Current.Clock.DeltaTime;

    private static async FrameTask InvokeAfter(Wait wait, Action? callback)
    {
        await wait;
        callback?.Invoke();
    }

    private static async FrameTask PlayBackwardsAfter(
        float delay, BaseTweenController tween, Action? callback, CancellationToken token)
    {
        await Wait.Seconds(delay, token);
        tween.PlayBackwards();
        await Wait.Seconds(tween.Duration, token);
        callback?.Invoke();
    }
}
