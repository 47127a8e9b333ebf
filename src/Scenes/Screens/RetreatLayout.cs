using Core.UI;
using Musterfield.Scenes.Theme;
using static Musterfield.Scenes.Theme.TextStyles;

namespace Musterfield.Scenes.Screens;

/// <summary>The popup that asks whether to leave the battle.</summary>
public static class RetreatLayout
{
    public static SceneObject Build()
    {
        var popup = new PopupFrame("Retreat");

        // Raised, so that a double click on the pause popup's button does not land on the confirmation.
        var sheet = popup.AddClosableSheet("RETREAT?", Palette.EnemyHex, height: 900, y: 110);
        sheet.AddIcon("ui/white-flag", 20, 170, 1.1f);
        sheet.AddLabel(Printed(48), new(0, -40, 740, 64), "Leave this battle?");
        sheet.AddLabel(Printed(36), new(0, -125, 740, 96), "You keep your trophies,\nbut earn no coins.");
        var confirm = sheet.AddButton("Confirm", "ui/button-red", new(0, -290, 520, 150)).Captioned("RETREAT", 60);
        return popup.Finish(window => new RetreatPopup(window, confirm));
    }
}
