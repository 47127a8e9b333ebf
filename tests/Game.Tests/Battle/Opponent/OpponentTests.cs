/*
 * Gives the opponent a fixed set of cards and checks which one it plays, at whom, and when it
 * passes. LetItMove ends the player's turn and leaves the opponent two seconds to answer, after
 * which the field shows its choice. The card constants are JSON objects, joined with commas into
 * the card list of the opponent's settings.
 */
using Musterfield.Playtest.Headless;
using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;
using Project.GamePlay.Fighting.Types;
using Project.Services.Turn;

namespace Musterfield.Game.Tests.Battle.Opponent;

public sealed class OpponentTests
{
    private const string Heavy = """{ "cardType": "Unit", "unitType": "EnemyHeavy", "unitLevel": 2 }""";
    private const string Vigour = """{ "cardType": "Buff", "abilityType": "Hp" }""";
    private const string Rooster = """{ "cardType": "Spell", "spellType": "Rooster" }""";

    [Fact]
    public void It_summons_at_its_cards_level_and_buffs_only_once_it_has_a_squad()
    {
        using var game = BattleSetups.Start(new EditedContent().WithOpponentCards($"{Heavy}, {Vigour}, {Rooster}"));
        // The level of a card is an index into the profile's configurations, so a unitLevel of 2
        // means the third one.
        var level = game.Resolve<UnitSettings>().GetProfile(UnitType.EnemyHeavy)!.Configs[2];

        // Buffs and spells weigh 1000 times as much as units here, so a summon in the first move
        // shows that both were ruled out for want of a squad.
        LetItMove(game);
        var squad = game.Battle!.Units(FactionType.Enemy);
        Assert.NotEmpty(squad);
        Assert.All(squad, unit => Assert.Equal(level.StatsConfig.Health, unit.Health));

        // The opponent now has a squad and the player still has none, so the buff has a use while
        // the rooster does not.
        LetItMove(game);
        Assert.All(squad, unit => Assert.True(unit.Health > unit.MaxHealth));
    }

    [Fact]
    public void It_aims_its_spells_at_a_squad_of_the_player()
    {
        using var game = BattleSetups.Start(new EditedContent().WithOpponentCards(Rooster));
        game.Battle!.Spots(FactionType.Player)[3].Apply(UnitType.Warrior, 0);

        LetItMove(game);

        // The rooster leaves a chicken among the player's units, so finding one there shows that
        // the spell struck the only squad.
        Assert.Contains(game.Battle.Units(FactionType.Player), unit => unit.UnitType == UnitType.Chicken);
    }

    [Theory]
    [InlineData("")]
    [InlineData(Vigour + "," + Rooster)]
    public void With_nothing_to_play_it_passes_the_turn(string cards)
    {
        using var game = BattleSetups.Start(new EditedContent().WithOpponentCards(cards));

        LetItMove(game);

        Assert.Equal(FactionType.Player, game.Battle!.Turn);
        Assert.Empty(game.Battle.Units(FactionType.Enemy));
    }

    [Fact]
    public void A_move_that_the_fight_overtakes_is_not_made()
    {
        using var game = BattleSetups.Start();
        var battle = game.Battle!;
        // Both sides get a unit, since a one-sided fight would soon be over and the next round
        // could begin within the wait.
        battle.Spawn(UnitType.Heavy, battle.Spot(FactionType.Player));
        battle.Spawn(UnitType.EnemyHeavy, battle.Spot(FactionType.Enemy));

        game.Resolve<ITurnService>().EndTurn();
        battle.Rounds.StartFight();
        game.StepSeconds(1.2f);

        Assert.Equal(FactionType.Enemy, battle.Turn);
        Assert.Single(battle.Units(FactionType.Enemy));
    }

    private static void LetItMove(GameDriver game)
    {
        game.Resolve<ITurnService>().EndTurn();
        game.StepSeconds(2);
    }
}
