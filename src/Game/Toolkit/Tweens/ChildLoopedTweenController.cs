namespace Core;

/// <summary>Once enabled, plays its own and its descendants' tweens after every so many game seconds.</summary>
public sealed class ChildLoopedTweenController(float delay = 1, float delayBeforePlaying = 0)
    : ChildTweenController(delayBeforePlaying)
{
    private Routine? _animationCor;

    protected override void OnEnable()
    {
        _animationCor?.Cancel();
        _animationCor = StartRoutine(PlayAfterEvery(Wait.Seconds(delay)));
    }
}
