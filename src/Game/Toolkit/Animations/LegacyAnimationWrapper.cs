namespace Core.Wrappers.Animations;

/// <summary>Plays the default clip of a clip animation. Without one it is an animation of no length.</summary>
public sealed class LegacyAnimationWrapper(ClipAnimation? animation) : AnimationWrapper
{
    public AnimationClip? AnimationClip => animation?.DefaultClip;

    public override float Duration => AnimationClip?.Length ?? 0;

    public override void Play() => animation?.Play(animation.DefaultClip.Name);

    public override void Stop() => animation?.Stop(animation.DefaultClip.Name);
}
