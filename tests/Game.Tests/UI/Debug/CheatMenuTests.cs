/*
 * Drives the developer cheats by key and by panel button in a whole game, and checks what they do
 * to time, money, battles and saved data. Only a driver made with isDeveloper set answers them.
 * Type sends the keys, and LoseARound gives a battle a known state whose window texts can be
 * compared before and after a reload.
 */
using Core;
using Core.Data;
using Core.Debug;
using Core.UI;
using Musterfield.Playtest.Headless;
using Project.Fighting.Units;
using Project.Fighting.Units.Types;

namespace Musterfield.Game.Tests.UI.Debug;

public sealed class CheatMenuTests
{
    [Fact]
    public void A_player_has_neither_the_panel_nor_the_hot_keys()
    {
        using var game = GameDriver.Boot();

        Type(game, Key.F1);
        Type(game, Key.Z);

        // For a developer F1 would have stopped the clock and Z would have ended the battle, so
        // each assertion covers one of the two keys.
        Assert.Equal(1, game.Runtime.Clock.TimeScale);
        Assert.True(game.Resolve<LevelFlowController>().IsStarted);
    }

    [Fact]
    public void The_panel_stops_time_while_it_offers_the_cheats()
    {
        using var game = new GameDriver(store: Saves.Returning(money: 5), isDeveloper: true).PassSplash();

        Type(game, Key.F1);
        game.Press(game.ButtonOf<DebugPanel>("Add Coins"));
        Assert.Equal(0, game.Runtime.Clock.TimeScale);
        // The save starts with 5, and the cheat adds 10,000.
        Assert.Equal(10005, game.Money);

        Type(game, Key.F1);
        Assert.Equal(1, game.Runtime.Clock.TimeScale);
    }

    [Theory]
    [InlineData(Key.X, false)]
    [InlineData(Key.C, true)]
    public void After_a_reload_the_battle_window_follows_the_new_battle(Key cheat, bool isPaused)
    {
        using var game = new GameDriver(isDeveloper: true).PassSplash();
        LoseARound(game);
        // These texts are the yardstick: the reloaded battle must first differ from them, then
        // match them again after one loss of its own. A window still tied to the old battle would
        // not.
        var afterOneLoss = game.Texts<GameWindow>();
        if (isPaused)
        {
            game.Resolve<UISystem>().ShowWindow<PausePopup>();
            game.StepSeconds(1);
        }

        Type(game, cheat);
        game.StepSeconds(1);
        // In the paused row this also shows that the pause popup has not outlived the reload.
        Assert.IsType<GameController>(game.Front);
        Assert.NotEqual(afterOneLoss, game.Texts<GameWindow>());

        LoseARound(game);
        Assert.Equal(afterOneLoss, game.Texts<GameWindow>());
    }

    [Fact]
    public void A_battle_cut_short_in_mid_fight_leaves_no_unit_in_the_menu_and_wins_no_trophy()
    {
        using var game = new GameDriver(store: Saves.Returning(), isDeveloper: true).PassSplash();
        game.StartBattle();
        // The two units start at the first and last field points, and the fight is ended by the
        // cheat without any time being stepped for it.
        game.Battle!.Spawn(UnitType.Heavy, BattleTable.FieldPoints[0]);
        game.Battle.Spawn(UnitType.EnemyHeavy, BattleTable.FieldPoints[^1]);
        game.Battle.Rounds.StartFight();

        Type(game, Key.Z);
        game.Go<WinPopup, MainController>("CLAIM");

        Assert.Empty(game.Runtime.Scenes.FindAll<SpawnableUnit>());
        Assert.Equal(0, game.Progress.CurrentTrophy);
    }

    [Fact]
    public void The_cheats_step_back_a_location_and_wipe_the_device_flags()
    {
        using var game = new GameDriver(store: Saves.Returning(location: 2), isDeveloper: true).PassSplash();

        Type(game, Key.C);
        game.WaitFor<GameController>();
        Type(game, Key.F1);
        game.Press<DebugPanel>("Clear Preferences");

        Assert.True(LocalConfig.IsFirstLaunch);
        // Clearing the preferences resets the first-launch flag but leaves the progress alone: the
        // location is still 1, one step back from 2.
        Assert.Equal(1, game.Progress.SelectedLocation);
    }

    private static void Type(GameDriver game, Key key)
    {
        game.Runtime.Input.ReportKeyDown(key);
        // The key is only reported above; it takes a frame for the game to act on it.
        game.Step();
    }

    private static void LoseARound(GameDriver game)
    {
        // An enemy with no unit against it decides the round, and the second stepped below lets
        // the window show the loss. A battle must already be loaded.
        game.Battle!.Spawn(UnitType.EnemyWarrior, Vector3.Zero);
        game.Battle.Rounds.StartFight();
        game.StepSeconds(1);
    }
}
