using Core.UI;
using Musterfield.Scenes.Theme;
using static Musterfield.Scenes.Theme.TextStyles;

namespace Musterfield.Scenes.Screens;

/// <summary>The popup that shows off a newly won card.</summary>
public static class NewCardLayout
{
    private const float CardY = 190;

    public static SceneObject Build()
    {
        var popup = new PopupFrame("New card");
        var body = popup.Body;
        body.AddRays(0, CardY, 1300, Palette.Gold);
        body.AddSparkles((-380, 440), (390, 380), (-410, 20), (370, -110));
        var card = body.AddPicture(new(0, CardY, 560, 740)).PoppingIn(0.1f).Swaying(2, period: 4);
        var parts = new NewCardParts(
            body.AddRibbon(Palette.VioletHex, y: 720, width: 900),
            card,
            card.SceneObject.AddLabel(Outlined(64), new(0, -228, 440, 84)),
            body.AddPanel("ui/bubble", new(0, -350, 860, 220)).AddLabel(Printed(44), new(0, 14, 760, 150)));
        popup.BackButton = body.AddButton("Back", "ui/button-green", new(0, -605, 600, 180)).Captioned("GREAT!", 76);
        return popup.Finish(window => new NewCardPopup(window, parts));
    }
}
