/*
 * Plays the screens around a battle: the hearts, the result popups, pause and retreat, the
 * switches and the ability choice. Every test starts inside a battle with 1,000 money, which the
 * constructor sets up from the main menu. Results are fed straight into the level flow instead of
 * being fought for, and the tests then press buttons and check money, sounds, time scale and which
 * controller is in front.
 */
using Core;
using Core.Data;
using Core.UI;
using Musterfield.Playtest.Headless;
using Project.Dev.Scripts.GamePlay.Fighting.Settings;
using Project.GamePlay.Abilities;
using Project.GamePlay.Abilities.Settings;

namespace Musterfield.Game.Tests.UI.Screens;

public sealed class BattleScreenTests : IDisposable
{
    /// <summary>
    /// The initializer runs before the constructor body, so the game is booted when StartBattle is
    /// called. xUnit makes a new instance for each test, so no test sees another's money or
    /// screens.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Boot(store: Saves.Returning(money: 1000));

    public BattleScreenTests() => _game.StartBattle();

    private LevelFlowController Flow => _game.Resolve<LevelFlowController>();

    /// <summary>
    /// Builds a new dictionary on each read, so no two calls share one.
    /// </summary>
    private static Dictionary<string, object> Result => new()
    {
        [UIKeys.ResultRewardKey] = new RewardItem(RewardType.Money, 2500),
        [UIKeys.TrophyKey] = 3,
    };

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_two_rows_of_hearts_empty_from_opposite_ends()
    {
        var window = _game.Find<GameWindow>();
        // All hearts but one are lost on each side. With a health of 3 the expected row is full,
        // four empty, full: our last heart is the first of its row, the enemy's the last.
        var lost = Enumerable.Repeat(false, _game.Resolve<FightingSettings>().Health - 1);

        window.SetupOurHp(1);
        window.SetupEnemyHp(1);

        // A heart counts as full unless its one visible sprite is the empty heart.
        var hearts = window.Visible<HeartElement>().Select(heart => heart.Sprites is not ["ui/heart-empty"]);
        Assert.Equal([true, .. lost, .. lost, true], hearts);
        Assert.Equal(["OUR HP: 1", "ENEMY HP: 1"], window.Texts);
    }

    [Theory]
    [InlineData(true, "+3", SoundType.ResultAppear)]
    [InlineData(false, "-3", SoundType.FailAppear)]
    public void A_result_is_paid_once_however_often_it_is_claimed(bool isWin, string trophies, SoundType fanfare)
    {
        var heard = _game.Listen();
        // Both outcomes take the same arguments, so one delegate lets the rest of the test serve
        // wins and losses alike.
        Action<Dictionary<string, object>, Action?> finish = isWin ? Flow.Complete : Flow.Fail;
        finish(Result, null);
        _game.WaitFor<IResultController>();
        Component popup = isWin ? _game.Find<WinPopup>() : _game.Find<FailPopup>();
        Assert.Contains(trophies, popup.Texts);
        // Formatted in the current culture, so the decimal separator agrees with the popup on any
        // machine.
        Assert.Contains($"{2.5}K", popup.Texts);

        var claim = popup.ButtonWith("CLAIM")!;
        _game.Press(claim);
        // Paid at the press, before the menu is back: 1,000 + 2,500.
        Assert.Equal(3500, _game.Money);

        // The curtain stops a real second tap, so hand one straight to the button.
        claim.OnPointerClick(default);
        _game.WaitFor<MainController>();

        Assert.Equal(3500, _game.Money);
        // The second click added no money, and a single Confirm shows that it made no sound
        // either.
        Assert.Equal([fanfare, SoundType.Confirm], heard);
    }

    [Fact]
    public void A_claim_with_no_stored_reward_pays_nothing_and_leaves()
    {
        // Without result data the popup shows a reward of 0, and claiming it still has to lead
        // back to the menu.
        Flow.Complete();
        _game.WaitFor<WinController>();
        Assert.Contains("0", _game.Texts<WinPopup>());

        _game.Go<WinPopup, MainController>("CLAIM");

        Assert.Equal(1000, _game.Money);
    }

    [Fact]
    public void A_result_that_follows_a_retreat_pays_once_and_leaves_a_working_menu()
    {
        var showings = 0;
        // Subscribed after the constructor has left the menu, so only showings from here on are
        // counted.
        _game.Find<MainWindow>().Showing += () => showings++;
        _game.Pause();
        // The result arrives while the game is paused. The pause popup must still take the next
        // press, and confirming the retreat then leads to the win popup, with the menu already
        // running behind it.
        Flow.Complete(Result);
        _game.Go<PausePopup, RetreatController>("RETREAT");
        _game.Go<RetreatPopup, WinController>("RETREAT");
        Assert.True(_game.Find<MainWindow>().IsRunning);

        _game.Go<WinPopup, MainController>("CLAIM");
        Assert.Contains("3500", _game.Texts<MainWindow>());
        Assert.True(_game.Resolve<UISystem>().IsSingleView);
        // The retreat and the claim both lead to the menu, but it may be shown only once.
        Assert.Equal(1, showings);

        _game.StartBattle();
        Assert.False(_game.Resolve<UISystem>().IsInStack<MainController>());
        Assert.Equal(3500, _game.Money);
    }

    [Fact]
    public void A_result_that_a_load_sweeps_away_unclaimed_is_still_paid()
    {
        Flow.Complete(Result);
        // The popup must be up before the load starts, since the case is a reward shown but not
        // claimed.
        _game.WaitFor<WinController>();

        Flow.LoadLaunchScene().Forget();
        _game.WaitFor<MainController>();

        Assert.Equal(3500, _game.Money);
    }

    [Fact]
    public void Time_stands_still_until_the_player_has_backed_out_of_both_retreat_and_pause()
    {
        var heard = _game.Listen();
        _game.Pause();
        _game.Go<PausePopup, RetreatController>("RETREAT");

        _game.Go<RetreatPopup, PauseController>("ui/button-close");
        // Closing the retreat popup returns to the pause, so time has to stay stopped until that
        // is closed as well.
        Assert.Equal(0, _game.Runtime.Clock.TimeScale);

        _game.Go<PausePopup, GameController>("ui/button-close");
        Assert.Equal(1, _game.Runtime.Clock.TimeScale);
        // The pause popup brings its own sound, and the three presses after it one Confirm each.
        Assert.Equal([SoundType.SettingsAppear, SoundType.Confirm, SoundType.Confirm, SoundType.Confirm], heard);
    }

    [Fact]
    public void A_switch_answers_only_when_it_is_turned_on()
    {
        _game.Pause();
        // Listening starts after the pause, and the presets are cleared below, so neither holds
        // anything from opening the popup.
        var heard = _game.Listen();
        _game.Recorder.Presets.Clear();

        // All three switches start on, so the first round turns them off and the second turns them
        // on again.
        FlipEverySwitch();
        Assert.Empty(heard);
        Assert.Empty(_game.Recorder.Presets);
        Assert.DoesNotContain(_game.Find<AudioSystem>().Visible<AudioSource>(), source => source.IsPlaying);

        FlipEverySwitch();
        // Order matters here: Music is turned on while Sound is still off, so only the ambient
        // track starts. Sound then answers with its own clip, and Haptics with a light impact and
        // no sound.
        Assert.Equal([SoundType.Ambient, SoundType.SoundOn], heard);
        Assert.Equal([HapticPreset.LightImpact], _game.Recorder.Presets);
        Assert.DoesNotContain("ui/switch-off", _game.Find<PausePopup>().Sprites);

        void FlipEverySwitch() => Array.ForEach(["Music", "Sound", "Haptics"], _game.Press<PausePopup>);
    }

    [Fact]
    public void Picking_an_ability_reports_it_and_lets_the_battle_go_on()
    {
        var popup = _game.Find<AbilityPopup>();
        var name = _game.Resolve<AbilitySettings>().GetVisualConfig(AbilityType.Hp)!.Name;
        // Set up before the popup is shown, so that an offer with a known name can be found and
        // pressed by its caption.
        popup.SceneObject.GetComponentsInChildren<UIAbilityItem>()[1].Setup(AbilityType.Hp);
        _game.Resolve<UISystem>().ShowWindow<AbilityPopup>();
        _game.Settle();
        Assert.Equal(0, _game.Runtime.Clock.TimeScale);

        _game.Go<AbilityPopup, GameController>(name);

        Assert.Equal(1, _game.Runtime.Clock.TimeScale);
        // Only the latest event is examined, so the pick must be the last thing reported.
        Assert.Contains($"ability_taken,lvl:0,ability:{name}", _game.Recorder.Events[^1]);
    }

    [Fact]
    public void An_ability_popup_that_a_load_sweeps_away_leaves_time_running()
    {
        _game.Resolve<UISystem>().ShowWindow<AbilityPopup>();
        _game.Settle();

        Flow.LoadLaunchScene().Forget();
        // The popup had stopped the clock and nobody picks an ability, so leaving the battle has
        // to set time going again.
        _game.StepSeconds(2);

        Assert.Equal(1, _game.Runtime.Clock.TimeScale);
    }
}
