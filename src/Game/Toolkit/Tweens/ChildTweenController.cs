namespace Core;

/// <summary>Plays the tweens of its own object and of its active descendants.</summary>
public class ChildTweenController(float delayBeforePlaying = 0) : BaseTweenController(delayBeforePlaying)
{
    protected override void Validate()
    {
        Animations = [.. SceneObject.GetComponentsInChildren<TweenAnimation>()];
        CalculateMaxAnimation();
    }
}
