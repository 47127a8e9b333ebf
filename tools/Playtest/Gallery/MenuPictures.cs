/*
 * Walks one game from the splash through the menu and photographs its screens, popups and
 * overlays. The pictures share that Tour, so order matters: the splash is taken before PassSplash,
 * the overlays are shown once the main screen has settled, and TakeCollection comes last, as it
 * ends on the upgrade window.
 */
using Core.Data;
using Core.UI;
using Musterfield.Playtest.Headless;
using Project.GamePlay.Cards.Types;

namespace Musterfield.Playtest.Gallery;

/// <summary>The splash, the menu's screens and popups, and the overlays.</summary>
internal static class MenuPictures
{
    public static void Take(Studio studio)
    {
        var save = Saves.Returning().With(LocalConfig.Keys.IsUpgradeTutorial, true);
        using var tour = new Tour(studio, save, isDeveloper: true);
        var game = tour.Game;
        tour.Take("screens/splash", afterSeconds: 0.5f);
        game.PassSplash();
        tour.Take("screens/main");
        tour.TakePopup<SettingsPopup>("popups/settings");
        tour.Open<UpgradeWindow>();
        tour.Take("screens/upgrade");
        tour.Open<MainWindow>();
        game.StepSeconds(Tour.SettleSeconds);
        TakeOverlays(tour);
        TakeCollection(tour);
    }

    private static void TakeCollection(Tour tour)
    {
        foreach (var card in tour.AllCards)
        {
            tour.Game.Resolve<IProgressData>().ShowNewCard(card);
            tour.TakePopup<NewCardPopup>($"new-cards/{Tour.NameOf(card)}", new() { [UIKeys.NewCardKey] = card });
        }

        tour.Open<UpgradeWindow>();
        // The loop casts Front to UpgradeController, so that controller must be in front first.
        tour.Game.WaitFor<UpgradeController>();
        foreach (var card in tour.AllCards.Where(card => card.CardType == CardType.Unit))
        {
            ((UpgradeController)tour.Game.Front!).SelectUnit(card.UnitType);
            tour.Take($"upgrades/{Tour.NameOf(card)}");
        }
    }

    private static void TakeOverlays(Tour tour)
    {
        var game = tour.Game;
        game.Resolve<OverlayNotificationSystem>().Show("Complete previous level!");
        tour.Take("overlays/notification", afterSeconds: 0.5f);
        game.StepSeconds(Tour.SettleSeconds);

        game.Runtime.Input.ReportKeyDown(Key.F1);
        tour.Take("overlays/debug-panel");
        // The same key again puts the panel away before the curtain is shown.
        game.Runtime.Input.ReportKeyDown(Key.F1);

        // The task waits 3 seconds, so it is still running when the picture is taken 1.5 seconds
        // in. The 3 seconds played afterwards outlast it by 1.5, which leaves time for the curtain
        // to go.
        game.Resolve<UIFadeSystem>().Show(async () => await Wait.Seconds(2 * Tour.SettleSeconds));
        tour.Take("overlays/curtain");
        game.StepSeconds(2 * Tour.SettleSeconds);
    }
}
