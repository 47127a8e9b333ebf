/*
 * Builds the settings and pause popups along one path: a PopupFrame, a closable sheet, AddOptions
 * to fill it, and Finish to make the popup component from the collected parts. Pause adds a
 * retreat button and a hidden reward label.
 */
using Core.UI;
using Musterfield.Scenes.Theme;
using static Musterfield.Scenes.Theme.TextStyles;

namespace Musterfield.Scenes.Screens;

/// <summary>The settings and pause popups, which share three switches and two pages.</summary>
public static class OptionsLayout
{
    public static SceneObject BuildSettings()
    {
        var popup = new PopupFrame("Settings");
        var options = AddOptions(popup.AddClosableSheet("SETTINGS", Palette.PlayerHex, height: 850), top: 225);
        return popup.Finish(window => new SettingsPopup(window, options));
    }

    public static SceneObject BuildPause()
    {
        var popup = new PopupFrame("Pause");
        var sheet = popup.AddClosableSheet("PAUSED", Palette.PlayerHex, height: 1030);
        var options = AddOptions(sheet, top: 315);
        var retreat = sheet.AddButton("Retreat", "ui/button-red", new(0, -360, 520, 150)).Captioned("RETREAT", 60);

        // A retreat earns nothing, so there is no reward to show.
        var reward = sheet.AddLabel(Printed(36), default);
        // PausePopup still takes a reward label, so one is made and switched off instead of being
        // left out.
        reward.SceneObject.SetActive(false);
        return popup.Finish(window => new PausePopup(window, options, retreat, reward));
    }

    /// <summary>
    /// Everything is placed downwards from top. With 315, as in the pause popup, the switches sit
    /// at 315, 155 and -5 and the two buttons at -180, which keeps them clear of the retreat button
    /// at -360.
    /// </summary>
    private static OptionsParts AddOptions(SceneObject sheet, float top) => new(
        AddSwitch(sheet, top, "ui/music", "Music"),
        AddSwitch(sheet, top - 160, "ui/sound", "Sound"),
        AddSwitch(sheet, top - 320, "ui/haptics", "Haptics"),
        sheet.AddButton("Terms", "ui/button-blue", new(-190, top - 495, 360, 124)).Captioned("Terms of Use", 36),
        sheet.AddButton("Privacy", "ui/button-blue", new(190, top - 495, 360, 124)).Captioned("Privacy Policy", 36));

    private static ToggleButton AddSwitch(SceneObject sheet, float y, string icon, string caption)
    {
        // A row is 144 high and the switches are 160 apart, which leaves 16 between them.
        var row = sheet.AddBox(caption, new(0, y, 740, 144));
        var face = row.Add(new Image(Layout.Art("ui/well")));
        row.AddIcon(icon, -290, 0);
        var label = row.AddLabel(Printed(50).AlignedLeft(), new(-45, -2, 340, 70), caption);
        var lever = row.AddIcon("ui/switch-on", 245, -2);
        return row.Add(new ToggleButton(face, lever, Layout.Art("ui/switch-on"), Layout.Art("ui/switch-off"), label));
    }
}
