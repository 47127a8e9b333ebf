namespace Core;

/// <summary>Plays a single tween component.</summary>
public static class TweenPlayExtensions
{
    /// <summary>Plays from the start, its delay included.</summary>
    public static void Play(this TweenAnimation animation)
    {
        animation.Tween.Rewind();
        animation.Tween.Play();
    }
}
