/*
 * Hangs a tween on a child object of its own and returns its baked controller, so that one parent
 * can carry several, as the hand does.
 */
using Core;

namespace Musterfield.Scenes.Battle;

/// <summary>Tweens that a battle component plays on demand.</summary>
internal static class TweenRecipes
{
    public static BaseTweenController AddTween(
        this SceneObject parent, string name, float seconds, Curve ease, Action<float> apply)
    {
        var holder = parent.AddChild(name);
        holder.Add(new TweenAnimation(new Tween(seconds, apply) { Ease = ease }));
        var controller = holder.Add(new SelfTweenController());
        controller.Bake();
        return controller;
    }
}
