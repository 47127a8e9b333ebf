/*
 * Plays whole battles in a headless game to check how a round is won, drawn or left undecided,
 * what the last life pays out, and that nothing pending survives leaving the battle. Each test
 * starts its own game through BattleSetups.Start and disposes it at the end, so tests share no
 * state. Time moves only when a test steps the game, so after an action the effects that need time
 * show up once StepSeconds, StepUntil or WaitFor has run. Play is the longest path: it acts as the
 * player until a result screen is in front and returns a log that the seed test compares.
 */
using System.Text.Json.Nodes;
using Core;
using Core.Data;
using Core.UI;
using Musterfield.Playtest.Headless;
using Musterfield.Scenes.Battle;
using Project.Fighting.Units;
using Project.Fighting.Units.Types;
using Project.GamePlay.Cards.Elements;
using Project.GamePlay.Cards.Types;
using Project.GamePlay.Fighting.Container;
using Project.GamePlay.Fighting.Types;
using Project.Services.LevelOutcome.Interface;

namespace Musterfield.Game.Tests.Battle.Rounds;

public sealed class RoundFlowTests
{
    /// <summary>
    /// Both sides start with 3 lives, and the loser of the walkover drops to 2. A null winner is a
    /// draw, which costs nobody a life. The hand starts at 4 cards: it grows to 5 where the player
    /// opens the next round and stays at 4 where the enemy opens.
    /// </summary>
    [Theory]
    [InlineData(FactionType.Player, 3, 2, FactionType.Enemy, 4)]
    [InlineData(FactionType.Enemy, 2, 3, FactionType.Player, 5)]
    [InlineData(null, 3, 3, FactionType.Player, 5)]
    public void A_side_without_units_loses_a_life_and_opens_the_next_round(
        FactionType? winner, int playerLives, int enemyLives, FactionType opener, int handSize)
    {
        using var game = BattleSetups.Start(new EditedContent().WithRules());
        var battle = game.Battle!;
        Assert.Equal(4, battle.Hand.Count);

        game.WalkOver(winner);

        Assert.Equal((playerLives, enemyLives), battle.Lives());
        Assert.Equal((opener, handSize, 1), (battle.Turn, battle.Hand.Count, battle.Rounds.WaveIndex));
        Assert.Empty(game.Runtime.Scenes.FindAll<SpawnableUnit>());
        // The winner's survivors must be off the battle's own list too, not just out of the scene.
        // A draw has no winner, so the player's side is looked at.
        Assert.Empty(battle.Units(winner ?? FactionType.Player));
    }

    [Fact]
    public void Last_units_that_fall_within_a_moment_of_each_other_draw_the_round()
    {
        using var game = BattleSetups.Start(new EditedContent().WithRules());
        var battle = game.Battle!;
        var own = battle.Spawn(UnitType.Warrior, battle.Spot(FactionType.Player));
        var opposing = battle.Spawn(UnitType.EnemyWarrior, battle.Spot(FactionType.Enemy));
        battle.Rounds.StartFight();

        // The enemy side is empty first, yet the player's unit dies 0.4 seconds later and the
        // round still counts as a draw. If the first death decided it, the lives would read (3,
        // 2). By 0.6 seconds the stage must be back at Spawning, which bounds how long the
        // decision may wait.
        opposing.TakeDamage(opposing.Health);
        game.StepSeconds(0.4f);
        own.TakeDamage(own.Health);
        game.StepSeconds(0.2f);

        Assert.Equal((FightingStageType.Spawning, (3, 3)), (battle.Stage, battle.Lives()));
    }

    [Fact]
    public void A_side_emptied_while_cards_are_played_does_not_end_the_round()
    {
        using var game = BattleSetups.Start(new EditedContent().WithRules());
        var battle = game.Battle!;
        var opposing = battle.Spawn(UnitType.EnemyWarrior, battle.Spot(FactionType.Enemy));

        // StartFight is not called, so the battle is still in its card stage when the player's
        // only unit dies. One second is longer than the 0.6 in which an emptied side settles a
        // round during a fight, and the enemy unit must not have been cleared away.
        battle.Spawn(UnitType.Warrior, Field.Center).Die();
        game.StepSeconds(1);

        Assert.Equal((3, 3), battle.Lives());
        Assert.False(opposing.IsFree);
    }

    [Fact]
    public void The_nearest_opponent_is_the_first_listed_of_the_nearest_that_still_live()
    {
        using var game = BattleSetups.Start();
        var units = game.Resolve<HealthEntityContainer>();
        var seeker = Spawn(UnitType.Warrior, 0);
        Spawn(UnitType.Warrior, 1);
        // The only other unit is on the seeker's own side, so at a distance of 1 it is ignored and
        // the result is null.
        Assert.Null(units.FindNearest(seeker));
        var far = Spawn(UnitType.EnemyWarrior, 4);
        var first = Spawn(UnitType.EnemyWarrior, 2);
        var second = Spawn(UnitType.EnemyWarrior, -2);

        // Two enemies tie at distance 2. The container returns the one spawned earlier, while
        // TargetFinder returns whichever comes first in the list it is given, here second. The
        // distance it reports is squared: 2 * 2 = 4.
        Assert.Same(first, units.FindNearest(seeker));
        Assert.Same(second, TargetFinder.NearestElement([far, second, first], seeker.Transform, out var sqrDistance));
        Assert.Equal(4, sqrDistance);
        first.Die();
        Assert.Same(second, units.FindNearest(seeker));
        // Moving far onto the seeker makes it the nearest at once, so the search has to read
        // current positions and must not keep distances from an earlier call.
        far.Transform.Position = seeker.Transform.Position;
        Assert.Same(far, units.FindNearest(seeker));

        SpawnableUnit Spawn(UnitType kind, float x) => game.Battle!.Spawn(kind, new Vector3(x, 10, 0));
    }

    [Theory]
    [InlineData(FactionType.Player, LevelResultType.Victory, "\"completed\":true,\"score\":1")]
    [InlineData(FactionType.Enemy, LevelResultType.Defeat, "\"completed\":false,\"score\":0")]
    public void The_last_life_decides_the_battle_and_its_popup_pays_what_it_shows(
        FactionType winner, LevelResultType result, string report)
    {
        // One life lets a single walkover end the battle. The reward is drawn from 100 to 999, so
        // the amount paid can't be known beforehand and has to be compared with what the popup
        // displayed.
        var content = new EditedContent().WithRules(lives: 1).Edit(
            "settings/locations/meadow.json",
            json => json["levelConfig"]!["rewardItem"] = JsonNode.Parse(
                """{ "rewardType": "Money", "isInRange": true, "countRange": { "min": 100, "max": 999 } }"""));
        using var game = BattleSetups.Start(content);
        var progress = game.Resolve<IProgressData>();
        // The expected trophies and the starting money are read before the walkover, because the
        // result changes them.
        var trophies = result == LevelResultType.Victory ? progress.WinTrophy : 0;
        var money = game.Resolve<IUser>().GetCurrencyProperty(CurrencyType.Money);
        var before = money.Value;

        game.WalkOver(winner);
        game.StepUntil(() => game.Front is WinController or FailController);
        game.StepSeconds(2);
        Component popup = game.Front is WinController ? game.Find<WinPopup>() : game.Find<FailPopup>();
        // The texts are collected while the popup is open, since claiming leads away from it.
        // Stripping a leading plus lets a label such as "+250" match a payment of 250.
        var shown = popup.SceneObject.GetComponentsInChildren<Label>().ConvertAll(label => label.Text.TrimStart('+'));

        Assert.Equal(result, game.Resolve<ILevelOutcomeService>().ResultType.Value);
        Assert.Equal(trophies, progress.CurrentTrophy);
        Assert.Single(game.Recorder.Events, line => line.Contains(report));

        game.Press(popup.SceneObject.GetComponentsInChildren<Button>().Single(b => b.SceneObject.Name == "Claim"));
        game.WaitFor<MainController>();
        game.StepSeconds(3);
        Assert.Contains($"{money.Value - before}", shown);
    }

    [Theory]
    [InlineData("deal")]
    [InlineData("squad")]
    [InlineData("player's last card")]
    [InlineData("opponent's last card")]
    [InlineData("round end")]
    public void Nothing_that_a_battle_was_waiting_for_happens_after_it_is_left(string pending)
    {
        // One card per hand and no opponent cards leave only the work that the chosen case sets
        // going.
        using var game = BattleSetups.Start(new EditedContent().WithRules(handSize: 1).WithOpponentCards(""));
        var battle = game.Battle!;
        switch (pending)
        {
            case "deal":
                // Nobody is on the field, so the round ends by itself. The battle is left as soon
                // as the Spawning stage is back.
                battle.Rounds.StartFight();
                game.StepUntil(() => battle.Stage == FightingStageType.Spawning);
                break;
            case "squad":
                battle.Spots(FactionType.Player)[0].Apply(UnitType.Warrior, 0);
                break;
            case "player's last card":
                // Losing to the enemy makes the player open the next round. The hand is copied
                // first, so that playing cards can't disturb the loop over it.
                game.WalkOver(FactionType.Enemy);
                battle.Hand.ToList().ForEach(card => card.Apply());
                break;
            case "opponent's last card":
                battle.Drop(game.Stack(BattleSetups.Fireball), Field.Center);
                game.StepSeconds(1);
                break;
            default:
                // The enemy side is empty from the start of the fight, so the end of the round is
                // already due but not yet carried out when the battle is left.
                battle.Spawn(UnitType.Warrior, Field.Center);
                battle.Rounds.StartFight();
                break;
        }

        // Cards are gathered before leaving, inactive ones included, because afterwards each has
        // to be checked for having been given back.
        var cards = game.Runtime.Scenes.FindAll<PileCard>(includeInactive: true);
        var before = (battle.Stage, battle.Rounds.WaveIndex, battle.Lives());
        // The scene change is started without waiting for it. The two seconds stepped next carry
        // it out and give leftover work time to show itself in the stage, wave or lives.
        game.Resolve<LevelFlowController>().LoadLaunchScene().Forget();
        game.StepSeconds(2);

        Assert.Equal(before, (battle.Stage, battle.Rounds.WaveIndex, battle.Lives()));
        Assert.Empty(game.Runtime.Scenes.FindAll<SpawnableUnit>());
        Assert.All(cards, card => Assert.True(card.IsFree));
    }

    [Fact]
    public void Pointer_events_play_a_battle_to_its_result_and_a_seed_always_gives_the_same_one()
    {
        var battle = Play(seed: 7);

        // The lists are compared entry by entry, so one differing health or position at any second
        // fails the test. Seed 8 must differ, or the seed would have no influence at all.
        Assert.Equal(battle, Play(seed: 7));
        Assert.NotEqual(battle, Play(seed: 8));
    }

    /// <summary>Plays the leftmost card that can be played, and notes every unit's state once a second.</summary>
    private static List<string> Play(int seed)
    {
        using var game = BattleSetups.Start(seed: seed);
        var battle = game.Battle!;
        List<string> history = [];
        // One turn is one simulated second, so a battle that gets stuck stops after 600 seconds
        // and fails the check below the loop.
        for (var turn = 0; turn < 600 && game.Front is not (WinController or FailController); turn++)
        {
            if (battle.AwaitsPlayer)
            {
                // MinBy keeps the first of equal keys, so among cards of the lowest type the one
                // earliest in the hand is played.
                var card = battle.Hand.MinBy(card => card.DeckCard.CardType)!;
                // A unit card needs a free spot and any other card an occupied one. First throws
                // if no spot fits, which fails the test rather than skipping the move.
                var spot = battle.Spots(FactionType.Player)
                    .First(spot => spot.IsOccupied == (card.DeckCard.CardType != CardType.Unit));
                battle.Drop(card, spot.CenterPoint.Position);
            }

            game.StepSeconds(1);
            history.AddRange(game.Runtime.Scenes.FindAll<SpawnableUnit>()
                .Select(unit => $"{unit.UnitType} {unit.Health} {unit.Transform.Position}"));
        }

        Assert.True(game.Front is WinController or FailController);
        return history;
    }
}
