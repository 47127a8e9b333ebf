namespace Core.Highlighting;

/// <summary>Plays flashes, a physics step at a time. A cancelled one leaves the properties as they are.</summary>
public static class HighlightExtension
{
    /// <summary>Flashes in and out again, then calls back.</summary>
    public static void Highlight<T>(
        this T config, HighlightComposer composer, Action? callback = null, CancellationToken token = default)
        where T : HighlightEffectConfig => Flash(config, composer, callback, token).Forget();

    public static FrameTask PlayFillAnimation(
        float from, float to, float duration, Curve? curve, HighlightComposer composer, CancellationToken token) =>
        FrameTaskExtensions.Lerp(
            (composer, from, to),
            static (fill, value) => fill.composer.ApplyEffects(float.Lerp(fill.from, fill.to, Math.Clamp(value, 0, 1))),
            duration,
            curve,
            token,
            loopPhase: LoopPhase.PhysicsStep);

    private static async FrameTask Flash(
        HighlightEffectConfig config, HighlightComposer composer, Action? callback, CancellationToken token)
    {
        await PlayFillAnimation(0, 1, config.InDuration, config.InCurve, composer, token);
        await PlayFillAnimation(1, 0, config.OutDuration, config.OutCurve, composer, token);

        // A flash of no length has met no wait that would have noticed the cancellation.
        if (!token.IsCancellationRequested)
        {
            callback?.Invoke();
        }
    }
}
