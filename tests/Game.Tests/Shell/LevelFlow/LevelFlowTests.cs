/*
 * Drives LevelFlowController through results, scene changes and reloads in a booted game. Booting
 * without a save lands in the first battle, while a returning save starts in the menu and needs
 * Load to enter one. Loads are started without waiting, and the game is then stepped until their
 * effect shows. PlayTo and PlayCard bring a battle to a chosen moment so that another can be
 * loaded over it.
 */
using Core;
using Core.UI;
using Musterfield.Playtest.Headless;
using Project.Dev.Scripts.GamePlay.Fighting.Settings;
using Project.Fighting.Units;
using Project.GamePlay.Cards.Types;
using Project.GamePlay.Fighting.Types;
using Project.Services.Wave.Interface;

namespace Musterfield.Game.Tests.Shell.LevelFlow;

public sealed class LevelFlowTests
{
    /// <summary>
    /// The order matters: PlayTo compares these values with less-than and greater-than, so each
    /// moment includes the play of those before it.
    /// </summary>
    public enum Moment
    {
        SquadSpawning,
        CardsPlayed,
        Fight,
        SideWiped,
    }

    [Fact]
    public void Only_the_first_result_of_a_battle_counts_and_its_popup_waits_out_a_pause()
    {
        using var game = GameDriver.Boot();
        var flow = game.Resolve<LevelFlowController>();
        List<bool> results = [];
        flow.Finished += results.Add;

        flow.Fail();
        flow.Complete();
        // Stepping goes on while game time stands still, so ten seconds pass without the popup's
        // delay running down.
        game.Runtime.Clock.TimeScale = 0;
        game.StepSeconds(10);
        Assert.IsType<GameController>(game.Front);

        game.Runtime.Clock.TimeScale = 1;
        game.StepSeconds(10);
        Assert.IsType<FailController>(game.Front);
        Assert.Equal([false], results);
        // The result ends the battle at once, but its scene stays loaded behind the popup.
        Assert.Equal((false, true), (flow.IsStarted, flow.IsBattleLoaded));
    }

    [Fact]
    public void A_result_after_leaving_for_the_menu_is_dropped()
    {
        using var game = GameDriver.Boot();
        var flow = game.Resolve<LevelFlowController>();

        flow.LoadLaunchScene().Forget();
        // No step lies between the two calls, so the result arrives while the change to the menu
        // is still under way.
        flow.Complete();
        game.StepSeconds(10);

        Assert.IsType<MainController>(game.Front);
        Assert.False(flow.IsBattleLoaded);
    }

    /// <summary>
    /// Location 9 lies beyond the last scene and loads castle like location 6, yet its event still
    /// reports level 10, the location plus one.
    /// </summary>
    [Theory]
    [InlineData(0, "meadow")]
    [InlineData(1, "forest")]
    [InlineData(2, "desert")]
    [InlineData(3, "swamp")]
    [InlineData(4, "snow")]
    [InlineData(5, "volcano")]
    [InlineData(6, "castle")]
    [InlineData(9, "castle")]
    public void The_selected_location_is_the_battle_that_loads(int location, string scene)
    {
        using var game = GameDriver.Boot(store: Saves.Returning(location));

        game.Resolve<LevelFlowController>().Load().Forget();
        game.WaitFor<GameController>();

        Assert.Equal(scene, game.Runtime.Scenes.ActiveScene);
        Assert.Equal([$$"""{"event":"game_started","level":{{location + 1}}}"""], game.Recorder.Events);
    }

    [Theory]
    [InlineData(Moment.SquadSpawning)]
    [InlineData(Moment.CardsPlayed)]
    [InlineData(Moment.Fight)]
    [InlineData(Moment.SideWiped)]
    public void Nothing_of_a_battle_reaches_into_one_loaded_over_it(Moment moment)
    {
        using var game = GameDriver.Boot();
        PlayTo(game, moment);
        // The old battle has to be taken before Load, because game.Battle is read again below for
        // the new one.
        var old = game.Battle!;

        game.Resolve<LevelFlowController>().Load().Forget();
        game.StepUntil(() => !old.IsLoaded);
        // The extra seconds give anything left running from the old battle time to show up in the
        // new one.
        game.StepSeconds(5);

        var battle = game.Battle!;
        Assert.True(battle.AwaitsPlayer);
        Assert.Equal(game.Resolve<FightingSettings>().HandSize, battle.Hand.Count);
        Assert.Empty(game.Runtime.Scenes.FindAll<SpawnableUnit>());
        Assert.True(game.Resolve<LevelFlowController>().IsStarted);
        // A finish reported for the abandoned battle would add a second event.
        Assert.Single(game.Recorder.Events);
    }

    /// <summary>
    /// Plays one card for SquadSpawning and the whole hand for the later moments. CardsPlayed then
    /// waits out the fight delay, Fight waits for the stage WaitingForComplete, and SideWiped also
    /// waits until one side has no units.
    /// </summary>
    private static void PlayTo(GameDriver game, Moment moment)
    {
        var battle = game.Battle!;
        PlayCard(game, battle);
        while (moment > Moment.SquadSpawning && battle.Hand.Count > 0)
        {
            PlayCard(game, battle);
        }

        if (moment == Moment.CardsPlayed)
        {
            // The opponent has answered by now, and the fight is counting down.
            game.StepSeconds(IFightingStageService.FightDelay);
            Assert.Equal(FightingStageType.Spawning, battle.Stage);
        }

        // For earlier moments the first half of each condition is already true, so neither wait
        // depends on the battle.
        game.StepUntil(() => moment < Moment.Fight || battle.Stage == FightingStageType.WaitingForComplete);
        game.StepUntil(() => moment < Moment.SideWiped
            || battle.Units(FactionType.Player) is []
            || battle.Units(FactionType.Enemy) is []);
    }

    private static void PlayCard(GameDriver game, BattleTable battle)
    {
        game.StepUntil(() => battle.AwaitsPlayer);
        var held = battle.Hand.Count;
        // A unit card goes to the first free player spot and any other card to the first player
        // unit, which must exist by then. Playing the lowest card type first keeps that order
        // fixed.
        var card = battle.Hand.MinBy(card => card.DeckCard.CardType)!;
        var target = card.DeckCard.CardType == CardType.Unit
            ? battle.Spots(FactionType.Player).First(spot => !spot.IsOccupied).CenterPoint
            : battle.Units(FactionType.Player)[0].Transform;

        battle.Drop(card, target.Position);

        // A refused drop would leave the card in the hand, and the loop in PlayTo would keep
        // trying it.
        Assert.Equal(held - 1, battle.Hand.Count);
    }
}
