/*
 * Builds the battle window from two mirrored life plates and a pause button, all handed to one
 * GameWindow. AddLives returns a plate's label and heart group, and that group receives Heart as a
 * template instead of ready-made hearts.
 */
using Core.UI;
using Musterfield.Scenes.Theme;
using static Musterfield.Scenes.Theme.TextStyles;

namespace Musterfield.Scenes.Screens;

/// <summary>The battle window: both sides' lives, with the pause button between them.</summary>
public static class BattleLayout
{
    /// <summary>
    /// Shared by both plates and the pause button, which keeps the three on one line.
    /// </summary>
    private const float RowY = 845;

    public static SceneObject Build()
    {
        var window = Layout.NewBox("Battle", Box.Screen);
        var content = window.AddCover("Content");
        var (ourLabel, ourHearts) = AddLives(content, -310, Palette.PlayerHex);
        var (enemyLabel, enemyHearts) = AddLives(content, 310, Palette.EnemyHex);
        var pause = content.AddRoundButton("Pause", "ui/button-pause", 0, RowY);

        // The window decides about the button only once it has shown.
        pause.SceneObject.SetActive(false);
        window.Add(new GameWindow(
            Transitions.Slide(window, content, from: new(0, 160)),
            new GameWindowParts(pause, ourLabel, ourHearts, enemyLabel, enemyHearts)));
        return window;
    }

    private static (Label Label, HealthGroup Hearts) AddLives(SceneObject parent, float x, string colorHex)
    {
        // The hex colour is part of the sprite's name, here and in Heart, so a changed palette
        // value needs pictures with the same suffix.
        var plate = parent.AddPanel("ui/lives" + colorHex, new(x, RowY, 400, 180));
        var row = plate.AddGrid(0, -26, pitch: new(96, 0));
        return (
            plate.AddLabel(Outlined(36), new(0, 55, 340, 48)),
            plate.Add(new HealthGroup(row, Template.Create(() => Heart(colorHex)))));
    }

    private static HeartElement Heart(string colorHex)
    {
        var heart = Layout.NewBox("Heart", new(0, 0, 88, 86));
        var full = Layout.Art("ui/heart" + colorHex);
        return heart.Add(new HeartElement(heart.Add(new Image(full)), full, Layout.Art("ui/heart-empty")));
    }
}
