/*
 * Checks how a spawn spot releases its squad over time and what cuts that short. WithSquadsOf
 * edits the meadow layout to give the first player spot two points and a chosen count; the tests
 * apply a unit to that spot and step the game.
 */
using System.Text.Json.Nodes;
using Core.Data;
using Musterfield.Playtest.Headless;
using Musterfield.Scenes.Battle;
using Project.Fighting.Units.Types;
using Project.GamePlay.Fighting.Types;
using Project.Services.SpawnUnit.Interface;

namespace Musterfield.Game.Tests.Battle.SpawnAreas;

public sealed class SpawnAreaTests
{
    [Fact]
    public void A_squad_appears_one_by_one_and_its_surplus_shares_the_last_point()
    {
        using var game = BattleSetups.Start(WithSquadsOf(4));
        var battle = game.Battle!;
        List<float> places = [];
        game.Resolve<ISpawnUnitService>().Spawned += unit => places.Add(unit.Transform.Position.X);
        var spot = battle.Spots(FactionType.Player)[0];

        spot.Apply(UnitType.Warrior, 0);
        // The first unit appears within Apply itself; the others need time to pass. Using a spot
        // also ends the first launch.
        Assert.Equal((true, 1, false), (spot.IsOccupied, places.Count, LocalConfig.IsFirstLaunch));
        game.StepSeconds(1);

        // Four units share two points, so the third and fourth reuse the last one.
        Assert.Equal([-1, 1, 1, 1], places);
    }

    [Fact]
    public void A_squad_goes_on_spawning_into_the_fight_but_not_into_the_next_round()
    {
        using var game = BattleSetups.Start(WithSquadsOf(30).WithOpponentCards(""));
        var battle = game.Battle!;
        battle.Spots(FactionType.Player)[0].Apply(UnitType.Warrior, 0);

        battle.Rounds.StartFight();
        game.StepSeconds(0.3f);
        Assert.Empty(battle.Spots(FactionType.Player));
        // After 0.3 seconds only 4 to 7 of the 30 are out, so the squad is still coming when the
        // round ends.
        Assert.InRange(battle.Units(FactionType.Player).Length, 4, 7);

        game.StepSeconds(1);
        Assert.Empty(battle.Units(FactionType.Player));
        Assert.False(battle.Spots(FactionType.Player)[0].IsOccupied);
    }

    private static EditedContent WithSquadsOf(int count) => new EditedContent().Unchecked().Edit(
        FieldLayouts.FileOf("meadow"),
        json =>
        {
            // The spot is replaced in every player layout, so it doesn't matter which one the
            // battle picks.
            foreach (var layout in json["player"]!.AsArray())
            {
                layout!["spots"]![0] = JsonNode.Parse($$"""
                    { "center": [540, 1100], "size": [260, 190], "count": {{count}}, "points": [[-100, 0], [100, 0]] }
                    """);
            }
        });
}
