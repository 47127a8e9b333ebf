using Core;
using Core.UI;
using Core.Wrappers.Animations;

namespace Musterfield.Scenes.Theme;

/// <summary>How screens come and go. They run on real time, and a show sets everything that a hide changes.</summary>
public static class Transitions
{
    /// <summary>Fades the whole while its body springs up, and shrinks the body as it fades out.</summary>
    public static WindowParts Pop(SceneObject whole, SceneObject body)
    {
        var group = whole.Add(new CanvasGroup());
        return new WindowParts(
            ShowAnimation: Clip(whole, 0.28f, Show),
            HideAnimation: Clip(whole, 0.14f, time => Pose(1 - time, 1 - Curve.InQuad.Evaluate(time))));

        void Show(float time) => Pose(Curve.OutCubic.Evaluate(time), Curve.OutBack.Evaluate(time));

        void Pose(float alpha, float growth)
        {
            group.Alpha = alpha;
            body.Transform.LocalScale = new(float.Lerp(0.7f, 1, growth));
        }
    }

    /// <summary>Slides the content in from a distance and back out. The rest of the window stays as it is.</summary>
    public static WindowParts Slide(SceneObject window, SceneObject content, Vector2 from)
    {
        window.Add(new CanvasGroup());
        var group = content.Add(new CanvasGroup());
        return new WindowParts(
            ShowAnimation: Clip(window, 0.22f, time => Pose(Curve.OutCubic.Evaluate(time))),
            HideAnimation: Clip(window, 0.1f, time => Pose(1 - time)));

        void Pose(float presence)
        {
            group.Alpha = presence;
            ((RectTransform)content.Transform).AnchoredPosition = from * (1 - presence);
        }
    }

    /// <summary>A controller that scales the target when it is played.</summary>
    public static BaseTweenController Scaling(SceneObject target, float from, float to, float seconds, Curve ease)
    {
        return target.AddTween("Tween", new Tween(seconds, Pose) { Ease = ease, IsUnscaled = true });

        void Pose(float progress) => target.Transform.LocalScale = new(float.Lerp(from, to, progress));
    }

    private static LegacyAnimationWrapper Clip(SceneObject owner, float seconds, Action<float> pose)
    {
        var clip = new AnimationClip("transition", seconds, pose) { IsUnscaled = true };
        return owner.Add(new LegacyAnimationWrapper(owner.Add(new ClipAnimation(clip))));
    }
}
