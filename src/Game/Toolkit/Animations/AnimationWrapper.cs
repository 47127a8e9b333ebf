namespace Core.Wrappers.Animations;

/// <summary>An <see cref="IAnimation"/> on a scene object.</summary>
public abstract class AnimationWrapper : Component, IAnimation
{
    public abstract float Duration { get; }

    public abstract void Play();

    public abstract void Stop();
}
