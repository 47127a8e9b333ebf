/*
 * Builds the cheat sheet on its own canvas with an empty list. DebugPanel receives the local
 * AddButton function, and each call to it adds one captioned button to that list.
 */
using Core.Debug;
using Musterfield.Scenes.Theme;

namespace Musterfield.Scenes.Screens;

/// <summary>The developers' list of cheats, over everything else.</summary>
public static class DebugPanelLayout
{
    public static DebugPanel Build()
    {
        var root = Canvas.Create("Debug panel", CanvasOrder.DebugPanel).SceneObject;
        var content = root.AddCover("Content");
        content.Add(new Image { Color = Palette.Outline with { A = 0.82f }, CatchesPointer = true });
        var sheet = content.AddPanel("ui/panel", new(0, 0, 880, 1120));
        sheet.AddRibbon(Palette.PlayerHex, 535, width: 660, "CHEATS");
        sheet.AddLabel(TextStyles.Printed(36), new(0, -440, 700, 50), "F1 closes this panel");
        // Buttons are 140 high, so a pitch of 160 leaves 20 between them.
        var list = sheet.AddGrid(0, 20, new Vector2(0, 160), columns: 1).SceneObject;
        return root.Add(new DebugPanel(content, AddButton));

        Button AddButton(string caption) =>
            list.AddButton(caption, "ui/button-blue", new(0, 0, 640, 140)).Captioned(caption, 48);
    }
}
