using Musterfield.Scenes.Theme;
using Project.GamePlay.Abilities;
using Project.GamePlay.Abilities.Settings;
using Project.GamePlay.Cards.Elements;
using Project.Spells.Settings;
using Project.Spells.Types;
using MarkConfig = Project.Spells.Implementations.Marks.SpellConfig;

namespace Musterfield.Scenes.Battle;

/// <summary>The card of the player's hand, with the circles that show the reach of each buff and spell.</summary>
public static class CardTemplates
{
    private const float RestingScale = 0.8f;
    private const float HeldScale = 0.6f;
    private const float LiftSeconds = 0.14f;

    // Over the spawn spots and the marks of spells already cast.
    private const int CircleOrder = 30;

    private static readonly Vector2 ArtSize = new(280, 370);
    private static readonly Vector3 Ribbon = Field.ToOffset(new Vector2(0, 115));

    // Clear of the spot or the squad under the finger.
    private static readonly Vector3 Lift = Field.ToOffset(new Vector2(0, -166));

    public static void Register(Catalogue catalogue) =>
        catalogue.AddTemplate("cards/hand-card", () => Build(catalogue));

    private static GameCard Build(Catalogue catalogue)
    {
        var root = new SceneObject("Hand card");
        root.Add(new BoxCollider(Layers.Card, ArtSize * RestingScale / Screen.PixelsPerUnit));

        // The art lifts off this object while the card is held, and the arrow shows where it will land.
        var arrow = root.Add(new SpriteRenderer(catalogue.GetSprite("field/aim")) { Layer = SortingLayer.Foreground });

        var buffs = catalogue.Read<AbilitySettings>("settings/abilities.json");
        var spells = catalogue.Read<SpellSettings>("settings/spells.json");
        return root.Add(new GameCard(
            AddFace(root, arrow),
            [.. ReachArt.Circles.Select(circle => Buff(circle.Buff, circle.Sprite))],
            [.. ReachArt.Marks.Select(mark => Spell(mark.Spell, mark.Sprite))]));

        BuffConfig Buff(AbilityType buff, string sprite) =>
            new(buff, AddCircle(root, catalogue.GetSprite(sprite), buffs.GetAbility(buff)!.AffectRadius));

        MarkConfig Spell(SpellType spell, string sprite) =>
            new(spell, AddCircle(root, catalogue.GetSprite(sprite), spells.GetConfig(spell)!.Radius));
    }

    private static CardParts AddFace(SceneObject card, SpriteRenderer arrow)
    {
        var art = card.AddChild("Art")
            .Add(new SpriteRenderer { Layer = SortingLayer.Foreground, Detail = RestingScale });
        var name = card.AddChild("Name")
            .Add(new WorldText(TextStyles.Outlined(28)) { Layer = SortingLayer.Foreground });
        Pose(0);
        return new CardParts(
            art,
            name,
            card.AddTween("Pick up", LiftSeconds, Curve.OutCubic, Pose),
            card.AddTween("Put back", LiftSeconds, Curve.OutCubic, progress => Pose(1 - progress)));

        // The name follows its ribbon but does not shrink with it, so that it stays readable.
        void Pose(float held)
        {
            var scale = float.Lerp(RestingScale, HeldScale, held);
            arrow.Color = Color.White with { A = held };
            art.Transform.LocalScale = new Vector3(scale);
            art.Transform.LocalPosition = Lift * held;
            name.Transform.LocalPosition = (Lift * held) + (Ribbon * scale);
        }
    }

    private static SceneObject AddCircle(SceneObject card, Sprite sprite, float radius)
    {
        var scale = radius / ReachArt.DrawnRadius;
        var circle = card.AddChild("Circle");
        circle.Transform.LocalScale = new Vector3(scale);
        circle.Add(new SpriteRenderer(sprite)
        {
            Layer = SortingLayer.Ground,
            SortingOrder = CircleOrder,
            Detail = scale,
        });
        return circle;
    }
}
