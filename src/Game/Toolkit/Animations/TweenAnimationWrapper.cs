namespace Core.Wrappers.Animations;

/// <summary>Plays a tween controller. Without one it is an animation of no length.</summary>
public sealed class TweenAnimationWrapper(BaseTweenController? tweenController) : AnimationWrapper
{
    public override float Duration => tweenController?.Duration ?? 0;

    public override void Play() => tweenController?.Play();

    public override void Stop() => tweenController?.Stop();
}
