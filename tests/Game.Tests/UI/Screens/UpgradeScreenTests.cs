/*
 * Checks the upgrade screen: buying at the exact price, refusal when short, the top level,
 * selection of units and the tutorial hand. The tests share one fixture shape, a game booted with
 * an empty wallet, which OpenWith fills before it opens the screen. Results are read from the
 * wallet, the user's upgrade levels and the sprites, where the marker and the button colour tell
 * whether something is on offer.
 */
using Core;
using Core.Data;
using Core.Tutorial;
using Core.UI;
using Musterfield.Playtest.Headless;
using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;

namespace Musterfield.Game.Tests.UI.Screens;

public sealed class UpgradeScreenTests : IDisposable
{
    private const string Marker = "ui/upgrade-marker";

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no wallet or level carries
    /// over, and Dispose ends the game after it. Starting from 0 makes the sum given to OpenWith
    /// the exact balance.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Boot(store: Saves.Returning(money: 0));

    private IUser User => _game.Resolve<IUser>();

    private UnitProfileSettings Warrior => _game.Resolve<UnitSettings>().GetProfile(UnitType.Warrior)!;

    private UpgradeWindow Window => _game.Find<UpgradeWindow>();

    /// <summary>
    /// Configs is indexed by upgrade level from 0, and an entry holds the price of reaching it, so
    /// entry 1 is the first purchase.
    /// </summary>
    private int FirstPrice => (int)Warrior.Configs[1].UpgradePrice.Count;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Exactly_the_price_buys_the_upgrade_and_puts_the_markers_out()
    {
        OpenWith(FirstPrice);
        // Listening starts after the screen has opened, so that the purchase is the one sound in
        // the list.
        var heard = _game.Listen();
        Assert.Contains("ui/button-green", Window.Sprites);
        Assert.Contains(Marker, Window.ButtonWith("portraits/warrior")!.Sprites);
        Assert.Contains(Marker, _game.Find<UpgradeButton>().Sprites);

        _game.Press<UpgradeWindow>("UPGRADE");

        Assert.Equal((0, 1), (_game.Money, User.GetUpgradeLevel(UnitType.Warrior)));
        Assert.Equal([SoundType.BuyUpgrade], heard);
        Assert.Equal("""{"event":"upgrade","name":"Warrior","level":1}""", _game.Recorder.Events[^1]);
        // A stat row reads name, value now, value at the next level. After the purchase the unit
        // is at level 1, hence entries 1 and 2.
        Assert.Equal(
            ["Health", $"{Warrior.Configs[1].StatsConfig.Health}", $"{Warrior.Configs[2].StatsConfig.Health}"],
            Window.Visible<UIUpgradeElement>().Last().Texts);
        AssertNothingIsOffered();
    }

    /// <summary>
    /// The other side of the boundary: a balance one below the price leaves both money and level as
    /// they were.
    /// </summary>
    [Fact]
    public void One_coin_short_is_refused()
    {
        OpenWith(FirstPrice - 1);

        _game.Press<UpgradeWindow>("UPGRADE");

        Assert.Equal("Not enought money!", _game.Notification);
        Assert.Equal((FirstPrice - 1, 0), (_game.Money, User.GetUpgradeLevel(UnitType.Warrior)));
    }

    [Fact]
    public void The_last_level_shows_max_takes_nothing_and_lights_no_marker()
    {
        // Raises the player's units to their last level, so that no affordable unit is left to
        // light the marker on the tab button. With three configs the levels are 0 to 2, which
        // takes two upgrades. These direct calls cost nothing, unlike a press on the button.
        foreach (var profile in _game.Resolve<UnitSettings>().Settings.Where(profile => profile.IsPlayerUnit))
        {
            while (User.GetUpgradeLevel(profile.Type) < profile.Configs.Length - 1)
            {
                User.Upgrade(profile.Type);
            }
        }

        OpenWith(1_000_000);
        _game.Press<UpgradeWindow>("MAX");

        Assert.Equal(1_000_000, _game.Money);
        Assert.Equal(Warrior.Configs.Length - 1, User.GetUpgradeLevel(UnitType.Warrior));
        // A press at the top level is silently ignored, where a short wallet would bring a
        // notification.
        Assert.Null(_game.Notification);
        AssertNothingIsOffered();
    }

    [Fact]
    public void Only_a_collected_kind_can_be_selected_and_the_choice_outlasts_a_change_of_tab()
    {
        OpenWith(1_000_000);
        var locked = Window.Visible<UIUnitItem>().First(item => !item.IsUnlocked());
        Assert.Contains("Collection (9/9)", Window.Texts);
        // The wallet could pay for nearly anything here, so a missing marker is due to the lock
        // and not to the price.
        Assert.DoesNotContain(Marker, locked.Sprites);

        _game.Press(locked.ButtonWith("ui/lock")!);
        Assert.Equal("Play to unlock!", _game.Notification);
        Assert.Contains("portraits/warrior", Window.ButtonWith("ui/selection")!.Sprites);

        _game.Press<UpgradeWindow>("portraits/archer");
        _game.OpenMain();
        _game.OpenUpgrades();
        // Presses without selecting again: the level must go to the archer, chosen before the
        // change of tab, and not to the warrior.
        _game.Press<UpgradeWindow>("UPGRADE");
        Assert.Equal((0, 1), (User.GetUpgradeLevel(UnitType.Warrior), User.GetUpgradeLevel(UnitType.Archer)));
    }

    [Fact]
    public void The_hint_points_at_the_upgrade_button_at_every_showing_until_even_a_refused_tap()
    {
        LocalConfig.IsUpgradeTutorial = true;
        var (hand, button) = (_game.Find<UITutorialHand>(), _game.ButtonOf<UpgradeWindow>("Upgrade"));
        // Two showings prove that merely seeing the hint does not use it up.
        for (var showing = 0; showing < 2; showing++)
        {
            _game.OpenMain();
            _game.OpenUpgrades();
            Assert.Equal(button.Transform.Position + new Vector3(40, -20, 0), hand.Transform.Position);
        }

        // The wallet is still empty, so this tap cannot buy anything, yet it must hide the hand
        // and clear the flag.
        _game.Press(button);

        Assert.False(hand.IsActive || LocalConfig.IsUpgradeTutorial);
    }

    /// <summary>
    /// The money is claimed before the screen opens, so the first drawing already reflects it.
    /// </summary>
    private void OpenWith(int money)
    {
        User.ClaimReward(new RewardItem(RewardType.Money, money));
        _game.OpenUpgrades();
    }

    /// <summary>
    /// Needs both signs: the grey button, and no marker in the window or on the tab button outside
    /// it.
    /// </summary>
    private void AssertNothingIsOffered()
    {
        Assert.Contains("ui/button-grey", Window.Sprites);
        Assert.DoesNotContain(Marker, Window.Sprites.Concat(_game.Find<UpgradeButton>().Sprites));
    }
}
