namespace Musterfield.Engine.Animation;

/// <summary>Keeps one tween on a scene object, where a controller can find it, and ends it with the object.</summary>
public sealed class TweenAnimation(Tween tween) : Component
{
    public Tween Tween => tween;

    protected override void OnDestroy() => tween.Kill();
}
