/*
 * Builds the victory and defeat popups, which differ in emblem, title, colours and sparkles. Each
 * makes a PopupFrame, puts its rays in, and calls AddResult for the emblem, the sheet, two prizes
 * and the claim button. The ResultParts that come back go through Finish into a WinPopup or a
 * FailPopup.
 */
using Core.UI;
using Musterfield.Scenes.Theme;
using static Musterfield.Scenes.Theme.TextStyles;

namespace Musterfield.Scenes.Screens;

/// <summary>The victory and defeat popups: an emblem over what the battle has brought.</summary>
public static class ResultLayout
{
    private const float EmblemY = 430;

    public static SceneObject BuildVictory()
    {
        var popup = new PopupFrame("Victory");
        popup.Body.AddRays(0, EmblemY, 1300, Palette.Gold);
        popup.Body.AddSparkles((-400, 640), (390, 700), (-440, 300), (440, 380), (-220, 780));
        var parts = AddResult(popup, "ui/emblem-victory", "VICTORY!", Palette.PlayerHex, Palette.Gain);
        return popup.Finish(window => new WinPopup(window, parts));
    }

    public static SceneObject BuildDefeat()
    {
        var popup = new PopupFrame("Defeat");
        popup.Body.AddRays(0, EmblemY, 1300, Palette.Dusk);
        var parts = AddResult(popup, "ui/emblem-defeat", "DEFEAT", Palette.EnemyHex, Palette.Loss);
        return popup.Finish(window => new FailPopup(window, parts));
    }

    private static ResultParts AddResult(
        PopupFrame popup, string emblem, string title, string ribbonHex, Color trophyColor)
    {
        popup.Body.AddIcon(emblem, 0, EmblemY, 1.25f).PoppingIn(0.1f).Swaying(2, period: 4);
        var sheet = popup.AddSheet(title, ribbonHex, y: -260, height: 720);
        // The delays rise from the emblem's 0.1 through 0.25 to 0.4, so that emblem, trophy and
        // coin pop in one after another.
        return new ResultParts(
            TrophyLabel: AddPrize(sheet, -185, "ui/trophy", trophyColor, delay: 0.25f),
            RewardLabel: AddPrize(sheet, 185, "ui/coin", Palette.Gold, delay: 0.4f),
            ClaimButton: sheet.AddButton("Claim", "ui/button-gold", new(0, -200, 520, 160)).Captioned("CLAIM", 68));
    }

    /// <summary>
    /// Returns the amount's label without a text. The wells are 330 wide at -185 and 185, which
    /// leaves 40 between them.
    /// </summary>
    private static Label AddPrize(SceneObject sheet, float x, string icon, Color color, float delay)
    {
        var well = sheet.AddPanel("ui/well", new(x, 75, 330, 310));
        well.AddIcon(icon, 0, 48, 1.45f).PoppingIn(delay);
        return well.AddLabel(Outlined(72, color), new(0, -88, 300, 96));
    }
}
