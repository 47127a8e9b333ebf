/*
 * Builds the spawn spots of every layout up front, for both sides, as inactive groups under one
 * root. Build makes a group for each layout, and AddGroup a SpawnArea for each spot. AddSpot
 * splits a spot in two: the collider and the standing points belong to the area itself, the plate
 * and its badge to a child that pops up. The groups keep the order of the layouts.
 */
using Musterfield.Scenes.Theme;
using Project.GamePlay.Cards;

namespace Musterfield.Scenes.Battle;

/// <summary>A location's spawn spots: plates in their side's colour, each with its squad size on a badge.</summary>
internal static class SpotRecipes
{
    private const int BadgeOrder = 1;
    private const float BadgeInset = 14;

    public static SpawnAreaEntityContainer Build(Catalogue catalogue, FieldLayouts layouts)
    {
        var root = new SceneObject("Spawn spots");
        return root.Add(new SpawnAreaEntityContainer(
            [.. layouts.Player.Select(layout => AddGroup(catalogue, root, layout, Palette.PlayerHex))],
            [.. layouts.Enemy.Select(layout => AddGroup(catalogue, root, layout, Palette.EnemyHex))]));
    }

    private static SpawnAreaGroup AddGroup(Catalogue catalogue, SceneObject parent, SpotLayout layout, string color)
    {
        var group = parent.AddChild("Layout");
        // Switched off before its spots are added, so that the pop-up clips, which play on enable,
        // wait until the group is shown.
        group.SetActive(false);
        return group.Add(new SpawnAreaGroup([.. layout.Spots.Select(spot => AddSpot(catalogue, group, spot, color))]));
    }

    private static SpawnArea AddSpot(Catalogue catalogue, SceneObject group, Spot spot, string color)
    {
        var area = group.AddChild("Spot");
        area.Transform.Position = Field.ToWorld(spot.Center);
        // The collider is sized in world units, so the pixels are divided here; the sprite's Size
        // below takes them as they are.
        area.Add(new BoxCollider(Layers.SpawnArea, spot.Size / Screen.PixelsPerUnit));

        // Only the look pops up: a card dropped in that moment still finds the whole spot and its points in place.
        var look = area.AddChild("Look");
        look.Add(new SpriteRenderer(catalogue.GetSprite($"field/spot{color}"))
        {
            Layer = SortingLayer.Ground,
            Size = spot.Size,
        });
        var popUp = new AnimationClip(
            "pop-up", 0.3f, progress => look.Transform.LocalScale = new Vector3(Curve.OutBack.Evaluate(progress)));
        look.Add(new ClipAnimation(popUp) { PlaysOnEnable = true });

        // For a plate of 200 by 100 this is (14, 14) - (100, 50) = (-86, -36) from the middle:
        // just inside the top left corner, as y counts downwards.
        var label = AddBadge(catalogue, look, new Vector2(BadgeInset) - (spot.Size / 2), color);
        var points = Array.ConvertAll(spot.Points, point => area.AddChild("Point", point).Transform);
        return area.Add(new SpawnArea(spot.Count, label, points, area.Transform));
    }

    private static WorldText AddBadge(Catalogue catalogue, SceneObject plate, Vector2 corner, string color)
    {
        var badge = plate.AddChild("Badge", corner);
        badge.Add(new SpriteRenderer(catalogue.GetSprite($"field/spot-badge{color}"))
        {
            Layer = SortingLayer.Ground,
            SortingOrder = BadgeOrder,
        });
        return badge.Add(new WorldText(TextStyles.Outlined(38))
        {
            Layer = SortingLayer.Ground,
            SortingOrder = BadgeOrder,
        });
    }
}
