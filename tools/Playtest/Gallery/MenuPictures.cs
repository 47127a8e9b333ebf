using Core.Data;
using Core.UI;
using Musterfield.Playtest.Headless;
using Project.GamePlay.Cards;
using Project.GamePlay.Cards.Types;

namespace Musterfield.Playtest.Gallery;

/// <summary>The splash, the menu's screens and popups, and the overlays.</summary>
internal static class MenuPictures
{
    public static void Take(Studio studio)
    {
        using var tour = new Tour(studio, Saves.Returning().With(LocalConfig.Keys.IsUpgradeTutorial, true), isDeveloper: true);
        var game = tour.Game;
        tour.Take("screens/splash", afterSeconds: 0.5f);
        game.PassSplash();
        tour.Take("screens/main");
        tour.TakePopup<SettingsPopup>("popups/settings");
        foreach (var card in game.Resolve<CardService>().GetPlayerDeckCardsByTrophy(int.MaxValue))
        {
            tour.TakePopup<NewCardPopup>($"new-cards/{NameOf(card)}", new() { [UIKeys.NewCardKey] = card });
        }

        tour.Open<UpgradeWindow>();
        tour.Take("screens/upgrade");
        tour.Open<MainWindow>();
        game.StepSeconds(Tour.SettleSeconds);
        TakeOverlays(tour);
    }

    private static void TakeOverlays(Tour tour)
    {
        var game = tour.Game;
        game.Resolve<OverlayNotificationSystem>().Show("Complete previous level!");
        tour.Take("overlays/notification", afterSeconds: 0.5f);
        game.StepSeconds(Tour.SettleSeconds);

        game.Runtime.Input.ReportKeyDown(Key.F1);
        tour.Take("overlays/debug-panel");
        game.Runtime.Input.ReportKeyDown(Key.F1);

        game.Resolve<UIFadeSystem>().Show(async () => await Wait.Seconds(2 * Tour.SettleSeconds));
        tour.Take("overlays/curtain");
    }

    private static string NameOf(DeckCard card) => (card.CardType switch
    {
        CardType.Unit => $"unit-{card.UnitType}",
        CardType.Buff => $"buff-{card.AbilityType}",
        _ => $"spell-{card.SpellType}",
    }).ToLowerInvariant();
}
