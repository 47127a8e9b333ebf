/*
 * Checks the spots on which both sides' squads are placed, one layout file per battle location.
 * Each side is checked alone for the number of spots and for squads that can spawn in time, then
 * both sides together for the distance between them. Points are in pixels, while the bomb range
 * comes in world units and is converted before they are compared. The hand size is read once from
 * the fighting settings and applied to every location.
 */
using Musterfield.Scenes.Battle;
using Project.Dev.Scripts.GamePlay.Fighting.Settings;
using Project.GamePlay.Cards;
using Project.Services.Wave.Interface;

namespace Musterfield.Scenes.Checks;

/// <summary>Every layout has room for a whole hand, and its squads stand complete and safe before the fight.</summary>
internal static class LayoutRules
{
    public static void Check(Inspection inspection, float bombRange)
    {
        // If the settings cannot be loaded, that fault is noted by the call itself, and a hand
        // size of 0 lets the layouts still be checked for at least one spot.
        var handSize = inspection.Settings<FightingSettings>()?.HandSize ?? 0;
        foreach (var location in BattleScene.Locations)
        {
            inspection.Check<FieldLayouts>(FieldLayouts.FileOf(location), (layouts, at) =>
            {
                CheckSide(layouts.Player, handSize, at["player"]);
                CheckSide(layouts.Enemy, handSize, at["enemy"]);
                CheckGap(layouts, bombRange, at);
            });
        }
    }

    private static void CheckSide(SpotLayout[] layouts, int handSize, Place at)
    {
        at.Require(layouts.Length > 0, "needs at least one layout");
        foreach (var (index, layout) in layouts.Index())
        {
            var spots = at[index]["spots"];
            // The comparison is strict: a hand of 4 needs 5 spots.
            spots.Require(layout.Spots.Length > handSize, $"needs at least {handSize + 1} spots, the hand size + 1");
            foreach (var (number, spot) in layout.Spots.Index())
            {
                CheckSquad(spot, spots[number]);
            }
        }
    }

    private static void CheckSquad(Spot spot, Place at)
    {
        const float Limit = IFightingStageService.FightDelay;
        // Only the waits between units count, so 5 units take four. Each wait is given one extra
        // frame, because it can end only on a frame.
        var spawnTime = (spot.Count - 1) * (SpawnArea.SpawnDelay + ContentCheck.FrameTime);
        at["count"].RequirePositive(spot.Count);
        at["count"].Require(spawnTime < Limit, $"is too many to spawn in the {Limit} s before the fight");
        at["points"].Require(spot.Points.Length >= spot.Count, "needs a point for each unit");
    }

    // The two sides draw their layouts independently, so any two may meet.
    private static void CheckGap(FieldLayouts layouts, float bombRange, Place at)
    {
        var limit = bombRange * Screen.PixelsPerUnit;
        var enemies = PointsOf(layouts.Enemy, at["enemy"]).ToList();
        // The distance starts at the largest float, so the rule holds when a side has no points.
        // Only the closest pair is kept, which gives one fault per location instead of one for
        // every pair.
        var closest = (Distance: float.MaxValue, Own: at, Enemy: at);
        foreach (var own in PointsOf(layouts.Player, at["player"]))
        {
            foreach (var enemy in enemies)
            {
                if (Vector2.Distance(own.Point, enemy.Point) is var distance && distance < closest.Distance)
                {
                    closest = (distance, own.At, enemy.At);
                }
            }
        }

        closest.Own.Require(
            closest.Distance > limit,
            $"lies {closest.Distance:0} pixels from {closest.Enemy.Field}; a bomb reaches or blasts {limit:0}");
    }

    /// <summary>
    /// A point is an offset from its spot's centre, so the two are added to get a position that can
    /// be compared across spots and sides.
    /// </summary>
    private static IEnumerable<(Vector2 Point, Place At)> PointsOf(SpotLayout[] layouts, Place at) =>
        from layout in layouts.Index()
        from spot in layout.Item.Spots.Index()
        let atPoints = at[layout.Index]["spots"][spot.Index]["points"]
        from point in spot.Item.Points.Index()
        select (spot.Item.Center + point.Item, atPoints[point.Index]);
}
