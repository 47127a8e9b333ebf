/*
 * Plays one long road as a new player: splash, guided first battle, guided upgrade, settings, a
 * retreat, and then battles until the second location opens. The private steps share one
 * GameDriver and must run in the order of the test, since each starts on the screen where the
 * previous one ended. A MemoryStore outlives the first game, and a second game booted on it must
 * show the same menu. ReadTheMenu takes the two snapshots that are compared.
 */
using Core.Bootstrap;
using Core.Tutorial;
using Core.UI;
using Musterfield.Playtest.Bots;
using Musterfield.Playtest.Headless;
using Project.GamePlay.Cards.Types;
using Project.GamePlay.Fighting.Types;

namespace Musterfield.Game.Tests.UI.Screens;

public sealed class NewPlayerRoadTests
{
    /// <summary>
    /// Bounds the loop below, so that a game which never leaves the first location fails on the
    /// assertion after it instead of running forever.
    /// </summary>
    private const int MostBattlesAtFirstLocation = 20;

    [Fact]
    public void A_new_player_gets_from_the_splash_to_the_second_location_and_finds_it_all_there_after_a_restart()
    {
        var store = new MemoryStore();
        string[] leftBehind;
        // This game starts at the splash, which WatchTheSplash needs to find on screen.
        using (var game = new GameDriver(store: store))
        {
            WatchTheSplash(game);
            FollowTheHintIntoTheFirstBattle(game);
            // Holds one entry per finished battle, null where no card was won, so its Count also
            // serves as the number of battles fought. The retreat adds nothing.
            List<string?> cardsWon = [FightAndClaim(game)];
            FollowTheHintToAnUpgrade(game);
            TryTheSettings(game);
            PauseAndRetreat(game);

            while (game.Progress.SelectedLocation == 0 && cardsWon.Count < MostBattlesAtFirstLocation)
            {
                new CarefulBot(game).Prepare();
                game.StartBattle();
                cardsWon.Add(FightAndClaim(game));
            }

            Assert.Contains($"2. {game.Locations[1].VisualData.LocationName}", game.Texts<MainWindow>());
            // OfType drops the nulls. The remaining count must match the location's rewards, so no
            // card is skipped or announced twice on the way.
            Assert.Equal(game.Locations[0].LevelConfig.TrophyRewardConfigs.Length, cardsWon.OfType<string>().Count());
            leftBehind = ReadTheMenu(game);
        }

        // The first game has been disposed by now, so whatever this one shows was read back from
        // the store.
        using var restarted = GameDriver.Boot(store: store);
        restarted.Settle();

        Assert.IsType<MainController>(restarted.Front);
        Assert.Null(HandPosition(restarted));
        Assert.Equal(leftBehind, ReadTheMenu(restarted));
    }

    private static void WatchTheSplash(GameDriver game)
    {
        game.Step(2);
        Assert.Contains("ui/logo", game.Find<Bootstrapper>().Sprites);
        game.PassSplash();
    }

    private static void FollowTheHintIntoTheFirstBattle(GameDriver game)
    {
        game.StepUntil(() => HandPosition(game) is not null);
        Assert.IsType<GameController>(game.Front);
        Assert.Equal(["Place Any Unit Card In Numbered Spots To Summon!"], game.Texts<UITutorialMessage>());

        var battle = game.Battle!;
        // The hint can appear before the battle is ready for a move, so the drop waits until the
        // player is awaited.
        game.StepUntil(() => battle.AwaitsPlayer);
        battle.Drop(
            battle.Hand.First(card => card.DeckCard.CardType == CardType.Unit),
            battle.Spots(FactionType.Player)[0].Transform.Position);

        // Placing the unit uses up the hint. The pause button is missing in this guided battle,
        // which is why pausing is tried in a later one.
        Assert.Null(HandPosition(game));
        Assert.Null(game.Find<GameWindow>().ButtonWith("ui/button-pause"));
    }

    /// <returns>The name of the card that the battle won, if it won one.</returns>
    private static string? FightAndClaim(GameDriver game)
    {
        // Money is read before the fight because the pay is checked as a sum: 30 in the wallet and
        // a reward of 50 must show as 80. A lost battle is held to the same sum as a won one.
        var money = game.Money;
        var reward = game.Locations[0].LevelConfig.RewardItem.Count;
        if (new CarefulBot(game).PlayBattle())
        {
            Assert.Contains("ENEMY HP: 0", game.Texts<GameWindow>());
            game.Go<WinPopup, MainController>("CLAIM");
        }
        else
        {
            Assert.Contains("OUR HP: 0", game.Texts<GameWindow>());
            game.Go<FailPopup, MainController>("CLAIM");
        }

        Assert.Contains($"{money + reward}", game.Texts<MainWindow>());
        // The card is taken after the money check, and null here means that the battle won none.
        return game.TakeNewCard();
    }

    private static void FollowTheHintToAnUpgrade(GameDriver game)
    {
        // Taps where the hand points instead of naming a button, so a hand in the wrong place
        // fails the step. With no hand on screen, Value throws.
        game.Tap(HandPosition(game)!.Value);
        game.WaitFor<UpgradeController>();
        game.Settle();
        Assert.Contains("LVL 1", game.Texts<UpgradeWindow>());

        game.Tap(HandPosition(game)!.Value);
        Assert.Contains("LVL 2", game.Texts<UpgradeWindow>());
        Assert.Null(HandPosition(game));

        // Going back to the menu must not bring the finished hint up again.
        game.OpenMain();
        Assert.Null(HandPosition(game));
    }

    private static void TryTheSettings(GameDriver game)
    {
        game.Go<MainWindow, SettingsController>("ui/button-settings");
        foreach (var caption in new[] { "Music", "Sound", "Haptics", "Terms of Use", "Privacy Policy" })
        {
            game.Press<SettingsPopup>(caption);
        }

        // Each of the three switches was pressed once and must now be off. The other two captions
        // open pages, which also have to exist in the shipped content.
        Assert.Equal(3, game.Find<SettingsPopup>().Sprites.Count(sprite => sprite == "ui/switch-off"));
        Assert.Equal(["pages/terms.html", "pages/privacy.html"], game.Recorder.Pages);
        Assert.All(game.Recorder.Pages, page => Assert.NotNull(ContentFolder.Shipped.Read(page)));
        game.Go<SettingsPopup, MainController>("ui/button-close");
    }

    private static void PauseAndRetreat(GameDriver game)
    {
        // Taken before the battle and compared after the retreat, so giving up may change no text
        // of the menu, the money included.
        var before = game.Texts<MainWindow>();
        game.StartBattle();
        game.Pause();
        game.Go<PausePopup, RetreatController>("RETREAT");
        // Time must stay stopped while the retreat question takes the place of the pause, and run
        // again once the menu is back.
        Assert.Equal(0, game.Runtime.Clock.TimeScale);

        game.Go<RetreatPopup, MainController>("RETREAT");
        Assert.Null(game.Battle);
        Assert.Equal(1, game.Runtime.Clock.TimeScale);
        Assert.Equal(before, game.Texts<MainWindow>());
    }

    /// <summary>
    /// Collects the texts and sprites of the menu, the settings and the upgrade screen in a fixed
    /// order, so that two readings can be compared as arrays. It starts from the menu and ends on
    /// the upgrade screen, so a caller cannot go on as if the menu were in front.
    /// </summary>
    private static string[] ReadTheMenu(GameDriver game)
    {
        List<string> seen = [];
        Read(game.Find<MainWindow>());
        game.Go<MainWindow, SettingsController>("ui/button-settings");
        Read(game.Find<SettingsPopup>());
        game.Go<SettingsPopup, MainController>("ui/button-close");
        game.OpenUpgrades();

        // Which unit is on show is not part of the save.
        game.Press<UpgradeWindow>("Warrior");
        Read(game.Find<UpgradeWindow>());
        return [.. seen];

        void Read(Component view) => seen.AddRange([.. view.Texts, .. view.Sprites]);
    }

    /// <summary>
    /// Gives null both when there is no hand and when it is inactive, so callers can use null as
    /// "no hint showing".
    /// </summary>
    private static Vector2? HandPosition(GameDriver game) =>
        game.Find<UITutorialHand>() is { IsActive: true } hand ? hand.Transform.Position.AsVector2() : null;
}
