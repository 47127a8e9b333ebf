using Core.UI;
using Musterfield.Scenes.Theme;
using static Musterfield.Scenes.Theme.TextStyles;

namespace Musterfield.Scenes.Screens;

/// <summary>The popup that shows off a newly won card.</summary>
public static class NewCardLayout
{
    private const float CardY = 260;

    public static SceneObject Build()
    {
        var popup = new PopupFrame("New card");
        var body = popup.Body;
        body.AddRays(0, CardY, 1300, Palette.Gold);
        body.AddSparkles((-380, 540), (390, 480), (-410, 130), (370, 0));
        var card = body.AddPicture(new(0, CardY, 560, 740)).PoppingIn(0.1f).Swaying(2, period: 4);
        var parts = new NewCardParts(
            body.AddRibbon(Palette.VioletHex, y: 720, width: 900),
            card,
            card.SceneObject.AddLabel(Outlined(64), new(0, -228, 440, 84)),
            body.AddPanel("ui/bubble", new(0, -220, 860, 200)).AddLabel(Printed(44), new(0, 14, 760, 130)));

        // Clear of the start button beneath, or a double click would begin a battle.
        popup.BackButton = body.AddButton("Back", "ui/button-green", new(0, -425, 520, 160)).Captioned("GREAT!", 68);
        return popup.Finish(window => new NewCardPopup(window, parts));
    }
}
