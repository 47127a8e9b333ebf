namespace Core.Wrappers.Animations;

/// <summary>An animation that can be played and waited out, whatever drives it.</summary>
public interface IAnimation
{
    /// <summary>In seconds.</summary>
    float Duration { get; }

    void Play();

    void Stop();
}
