/*
 * Builds the main screen: first the backdrop, the location picture, the trophy track and the two
 * stake plates, then the parts object that MainWindow works with. AddStake makes a plate and
 * AddAmount later puts an icon and a label on it. CardMarker is passed on as a template, so no
 * marker stands on the bar at first.
 */
using Core;
using Core.UI;
using Musterfield.Scenes.Theme;
using static Musterfield.Scenes.Theme.TextStyles;

namespace Musterfield.Scenes.Screens;

/// <summary>The main screen: the location, its trophy track, the next battle's stakes and the start button.</summary>
public static class MainLayout
{
    private const float PictureY = 295;
    private const float StakesY = -425;

    public static SceneObject Build()
    {
        var window = Layout.NewBox("Main", Box.Screen);
        var background = window.AddBackdrop(Palette.Dusk);
        var content = window.AddCover("Content");
        content.AddRays(0, PictureY, 1300, Color.White with { A = 0.35f });
        var picture = content.AddPicture(new(0, PictureY, 800, 700)).Bobbing(10, period: 5);

        var track = content.AddPanel("ui/board", new(0, -255, 1020, 170));
        var bar = track.AddBar(new(-20, 5, 720, 56));
        track.AddIcon("ui/trophy", -430, 7, 0.95f);
        // Victory spans -510 to 160 and defeat 180 to 510, so the pair is as wide as the track
        // above, with a gap of 20.
        var victory = AddStake(content, -175, 670, "Victory");
        var defeat = AddStake(content, 345, 330, "Defeat");

        // Initialisers run in the order written and many of them add objects, so moving a line
        // also changes when its object is created. The purse goes on the window itself, outside
        // the content handed to the slide.
        window.Add(new MainWindow(Transitions.Slide(window, content, from: new(140, 0)), new MainWindowParts
        {
            Background = background,
            LevelImage = picture,
            Chest = AddChest(content),
            CoinLabel = window.AddPurse(),
            SettingsButton = content.AddRoundButton("Settings", "ui/button-settings", 450, 872),
            LocationNameLabel = content.AddRibbon(Palette.EnemyHex, y: 720, width: 900),
            ProgressBar = bar,
            TrophyLabel = bar.SceneObject.AddLabel(Outlined(40), new(0, 2, 400, 56)),
            NextLocationImage = track.AddPicture(new(420, 5, 136, 136)),
            ProgressTransform = bar.Transform,
            CardTemplate = Template.Create(CardMarker),
            WinTrophyLabel = AddAmount(victory, -150, "ui/trophy", Palette.Gain),
            RewardLabel = AddAmount(victory, 130, "ui/coin", Palette.Gold),
            LoseTrophyLabel = AddAmount(defeat, 0, "ui/trophy", Palette.Loss),
            StartButton = content.AddButton("Start", "ui/button-gold", new(0, -605, 600, 180))
                .Captioned("BATTLE", 88)
                .Pulsing(0.02f, period: 1.6f),
            ActiveMaterial = Material.Plain,
            InactiveMaterial = Material.Greyscale,
        }));
        return window;
    }

    private static SceneObject AddStake(SceneObject parent, float x, float width, string caption)
    {
        var plate = parent.AddPanel("ui/plate", new(x, StakesY, width, 116));
        plate.AddLabel(Outlined(32, Palette.Cream), new(0, 54, 240, 42), caption);
        return plate;
    }

    private static Label AddAmount(SceneObject plate, float x, string icon, Color color)
    {
        // The icon and the amount are set either side of x: at 130 the coin sits at 70 and the
        // label spans 113 to 283.
        plate.AddIcon(icon, x - 60, -8, 0.6f);
        return plate.AddLabel(Outlined(46, color).AlignedLeft(), new(x + 68, -6, 170, 60));
    }

    private static SceneObject CardMarker()
    {
        // The window measures a marker's place from the left end of the bar.
        var leftEnd = new Vector2(0, 0.5f);
        var marker = new SceneObject("Marker", new RectTransform { AnchorMin = leftEnd, AnchorMax = leftEnd });
        marker.AddIcon("ui/card-marker", 0, -6).Pulsing(0.05f, period: 1.4f);
        return marker;
    }

    private static StageChestReward AddChest(SceneObject parent)
    {
        var chest = parent.AddBox("Chest", new(-420, 30, 180, 180));
        var closed = chest.AddCover("Closed");
        closed.AddRays(0, 0, 320, Palette.Gold);
        var box = closed.AddIcon("ui/chest-closed", 0, 0, 0.9f).SceneObject;
        var open = chest.AddIcon("ui/chest-open", 0, 0, 0.9f).SceneObject;

        // The controller is not handed the tween, only put on the same object, so the tween goes
        // on first and Bake follows both.
        box.Add(new TweenAnimation(new Tween(0.6f, Rattle) { IsUnscaled = true }));
        var rattle = box.Add(new SelfLoopedTweenController(delay: 2.4f, isControlled: true));
        rattle.Bake();

        // The default colour has zero alpha, so this image shows nothing and just gives the button
        // a face over the chest's box.
        var button = chest.Add(new Button(chest.Add(new Image { Color = default })));
        return chest.Add(new StageChestReward(new StageChestParts(button, [open], closed, rattle), index: 0));

        // Three full swings that die away as time runs from 0 to 1. At 0.25 the angle is 10 * 0.75
        // * -1 = -7.5 degrees; it is 0 at both ends, so the box rests upright between rattles.
        void Rattle(float time) =>
            box.Transform.LocalRotation = Rotations.AboutZ(10 * (1 - time) * float.SinPi(6 * time));
    }
}
