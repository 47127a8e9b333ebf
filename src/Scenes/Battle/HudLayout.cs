/*
 * Builds the battle's HUD: one root with two canvases, and the templates of the damage number and
 * the health bar, all four handed to a single GameInterface. Build is the way in; DamageNumber and
 * HealthBar are passed to Template.Create as methods, and each makes one whole element when
 * called. A number moves by its own clip, whose Pose reads the curves kept here.
 */
using Core.GamePlay.UI;
using Core.UI;
using Musterfield.Scenes.Theme;

namespace Musterfield.Scenes.Battle;

/// <summary>The damage numbers and health bars drawn over a battlefield.</summary>
public static class HudLayout
{
    // Short enough for the pool of numbers to keep up with a crowded fight.
    private const float NumberSeconds = 0.6f;
    private const float NumberRise = 64;
    private const float NumberDrift = 56;

    /// <summary>
    /// Keys are shares of the clip, not seconds: of its 0.6 s, a number swells from 0.7 to 1.3 in
    /// the first 0.084 s and settles at 1 by 0.216 s.
    /// </summary>
    private static readonly Curve NumberSize = Curve.SmoothlyThrough((0, 0.7f), (0.14f, 1.3f), (0.36f, 1));
    private static readonly Curve NumberAlpha = Curve.Through((0.7f, 1), (1, 0));

    public static GameInterface Build()
    {
        var root = new SceneObject("HUD");
        return root.Add(new GameInterface(
            AddCanvas(root, "Elements"),
            Template.Create(DamageNumber),
            Template.Create(HealthBar),
            AddCanvas(root, "Interactable")));
    }

    private static Canvas AddCanvas(SceneObject root, string name)
    {
        var canvas = Canvas.Create(name, sortingOrder: 0);
        root.Adopt(canvas.SceneObject);
        return canvas;
    }

    private static DamageElement DamageNumber()
    {
        var root = Layout.NewBox("Damage", default);
        var label = root.AddLabel(TextStyles.Outlined(40), new(0, 0, 200, 50));

        // Each number of the pool leans its own way, so that hits on one unit do not cover each other.
        var path = new Vector2(Runtime.Current.CosmeticRandom.Range(-NumberDrift, NumberDrift), NumberRise);
        root.Add(new ClipAnimation(new AnimationClip("rise", NumberSeconds, Pose)) { PlaysOnEnable = true });
        // NumberSeconds is both the clip's length and the hide delay, so a number has faded out
        // when it is put away; a shorter delay would cut the fade off.
        var placement = new HudPlacement(Offset: new(0, 1.05f, 0), IsAutoHide: true, HideDelay: NumberSeconds);
        return root.Add(new DamageElement(placement, label));

        void Pose(float time)
        {
            label.RectTransform.AnchoredPosition = path * Curve.OutCubic.Evaluate(time);
            label.Transform.LocalScale = new(NumberSize.Evaluate(time));
            label.Color = Color.White with { A = NumberAlpha.Evaluate(time) };
        }
    }

    private static HealthElement HealthBar()
    {
        var root = Layout.NewBox("Health", default);
        root.AddImage("ui/bar-back", new(0, 0, 120, 26));
        var bar = root.AddBox("Bar", new(0, 0, 110, 17))
            .Add(new SlicedFilledImage(Layout.Art("ui/bar-fill" + Palette.EnemyHex)));
        return root.Add(new HealthElement(new HudPlacement(Offset: new(0, 1.6f, 0), PositionLerpSpeed: 20), bar));
    }
}
