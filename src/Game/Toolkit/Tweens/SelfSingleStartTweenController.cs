namespace Core;

/// <summary>Plays its object's tweens whenever it is enabled, the first time a frame late.</summary>
public sealed class SelfSingleStartTweenController(bool isSkipFrameNeeded = true, float delayBeforePlaying = 0)
    : SelfTweenController(delayBeforePlaying)
{
    protected override void OnEnable() => PlaySkippingFrameOnce(ref isSkipFrameNeeded);

    protected override void OnDisable() => Reset();
}
