using Core;
using Musterfield.Scenes.Theme;
using Project.GamePlay.Cards;

namespace Musterfield.Scenes.Battle;

/// <summary>The player's hand, and the cancel area that rises in its place while a card is held.</summary>
internal static class HandRecipe
{
    private const float SlideSeconds = 0.18f;
    private const float CancelScale = 1.2f;

    private static readonly Vector2 Center = new(540, 1720);

    // Far enough to take the fan, or the cancel area, out of sight.
    private static readonly Vector3 Away = Field.ToOffset(new Vector2(0, 400));

    // All that the fan covers, to beyond the screen's edges: a mere click on a spell card must not cast it.
    private static readonly Vector2 CancelZone = new(11, 4.4f);
    private static readonly Vector2 CancelZoneOffset = new(0, 40);

    public static PlayerHand Build(Catalogue catalogue)
    {
        var root = new SceneObject("Hand");
        root.Transform.Position = Field.ToWorld(Center);
        var pile = root.AddChild("Pile").Transform;

        var zone = root.AddChild("Cancel area", CancelZoneOffset);
        zone.Add(new BoxCollider(Layers.SpawnArea, CancelZone));
        zone.Add(new CancelArea());
        var sign = AddCancelSign(catalogue, root);

        var slid = 0f;
        Pose(slid);
        return root.Add(new PlayerHand(pile, AddSlide("Show", to: 0), AddSlide("Hide", to: 1)));

        void Pose(float amount)
        {
            slid = amount;
            pile.LocalPosition = Away * amount;
            sign.Transform.LocalPosition = Away * (1 - amount);
            sign.SetActive(amount > 0);
        }

        BaseTweenController AddSlide(string name, float to)
        {
            // Each slide sets out from wherever the last one was stopped, so a quick click makes nothing jump.
            var from = 0f;
            return root.AddTween(name, SlideSeconds, Curve.OutQuad, progress =>
            {
                from = progress == 0 ? slid : from;
                Pose(float.Lerp(from, to, progress));
            });
        }
    }

    private static SceneObject AddCancelSign(Catalogue catalogue, SceneObject hand)
    {
        var sign = hand.AddChild("Cancel sign");
        var plate = sign.AddChild("Plate");
        plate.Transform.LocalScale = new Vector3(CancelScale);
        plate.Add(new SpriteRenderer(catalogue.GetSprite("field/cancel"))
        {
            Layer = SortingLayer.Air,
            Detail = CancelScale,
        });
        sign.AddChild("Label", new Vector2(80, 0) * CancelScale)
            .Add(new WorldText(TextStyles.Outlined(54)) { Layer = SortingLayer.Air, Text = "Drop to cancel" });
        return sign;
    }
}
