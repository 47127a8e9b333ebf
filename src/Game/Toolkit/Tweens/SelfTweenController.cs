namespace Core;

/// <summary>Plays the tweens of its own object.</summary>
public class SelfTweenController(float delayBeforePlaying = 0) : BaseTweenController(delayBeforePlaying)
{
    protected override void Validate()
    {
        Animations = [.. SceneObject.Components.OfType<TweenAnimation>()];
        CalculateMaxAnimation();
    }
}
