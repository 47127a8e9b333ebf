/*
 * Builds a tween on a child object of its own and hands back the controller that plays it.
 */
using Core;

namespace Musterfield.Scenes.Theme;

/// <summary>Tweens that a component plays on demand.</summary>
internal static class TweenRecipes
{
    public static BaseTweenController AddTween(
        this SceneObject parent, string name, float seconds, Curve ease, Action<float> apply) =>
        parent.AddTween(name, new Tween(seconds, apply) { Ease = ease });

    /// <summary>
    /// The tween goes onto the holder before the controller, and Bake comes last, when both are in
    /// place.
    /// </summary>
    public static BaseTweenController AddTween(this SceneObject parent, string name, Tween tween)
    {
        var holder = parent.AddChild(name);
        holder.Add(new TweenAnimation(tween));
        var controller = holder.Add(new SelfTweenController());
        controller.Bake();
        return controller;
    }
}
