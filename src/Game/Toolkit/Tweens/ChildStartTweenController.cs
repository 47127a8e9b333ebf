namespace Core;

/// <summary>Plays its own and its descendants' tweens whenever it is enabled, the first time a frame late.</summary>
public sealed class ChildStartTweenController(bool isSkipFrameNeeded = true, float delayBeforePlaying = 0)
    : ChildTweenController(delayBeforePlaying)
{
    protected override void OnEnable() => PlaySkippingFrameOnce(ref isSkipFrameNeeded);

    protected override void OnDisable() => Reset();
}
