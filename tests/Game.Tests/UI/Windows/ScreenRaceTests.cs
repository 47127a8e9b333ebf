/*
 * Plays against the real battle, pause and result screens with input that comes too early, twice
 * or on top of a running transition. InBattle boots a game and starts a battle, and the caller
 * then owns and disposes it. The tests judge by the front controller, by whether a button can be
 * reached and by the clock, which must not be left stopped.
 */
using Core.UI;
using Musterfield.Playtest.Headless;

namespace Musterfield.Game.Tests.UI.Windows;

/// <summary>The real screens under a hasty player.</summary>
public sealed class ScreenRaceTests
{
    [Fact]
    public void A_double_click_on_back_closes_one_screen()
    {
        using var game = InBattle();
        game.Press(game.ButtonOf<GameWindow>("Pause"));
        game.Press(game.ButtonOf<PausePopup>("Retreat"));
        var back = game.ButtonOf<RetreatPopup>("Back");

        game.Press(back);
        Assert.False(game.CanReach(back));
        // Tap touches the spot even though the button can no longer be reached. A second close
        // would end with the battle in front instead of the pause.
        game.Tap(back);
        game.StepSeconds(1);

        Assert.IsType<PauseController>(game.Front);
    }

    [Fact]
    public void A_pause_closed_at_any_moment_of_its_opening_leaves_time_running()
    {
        using var game = InBattle();
        // Tries closing after 0 to 31 frames, to cover the moments of the opening one by one. The
        // rounds share one battle, so each has to end back at it with time running.
        for (var frames = 0; frames < 32; frames++)
        {
            game.Press(game.ButtonOf<GameWindow>("Pause"));
            game.Step(frames);
            game.Front!.NavigateBack();
            game.StepSeconds(1);

            Assert.IsType<GameController>(game.Front);
            Assert.Equal(1, game.Runtime.Clock.TimeScale);
        }
    }

    [Fact]
    public void Back_from_the_last_screen_of_a_battle_brings_the_battle_window_back()
    {
        using var game = InBattle();

        game.Resolve<UISystem>().NavigateBack();
        game.StepSeconds(1);

        Assert.True(game.CanReach(game.ButtonOf<GameWindow>("Pause")));
    }

    [Fact]
    public void A_result_claimed_over_a_pause_reaches_a_running_menu()
    {
        using var game = InBattle();
        game.Press(game.ButtonOf<GameWindow>("Pause"));
        game.Resolve<UISystem>().ShowWindow<FailPopup>();
        // Waits until the pause has stopped the clock, so that the claim really has a stopped
        // clock to restart.
        game.StepUntil(() => game.Runtime.Clock.TimeScale == 0);

        game.Press(game.ButtonOf<FailPopup>("Claim"));
        game.StepSeconds(3);

        Assert.Equal(1, game.Runtime.Clock.TimeScale);
        Assert.True(game.CanReach(game.ButtonOf<MainWindow>("Start")));
    }

    private static GameDriver InBattle()
    {
        var game = GameDriver.Boot(store: Saves.Returning());
        game.StartBattle();
        return game;
    }
}
