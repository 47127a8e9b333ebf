using Core.UI;
using static Musterfield.Scenes.Theme.TextStyles;

namespace Musterfield.Scenes.Theme;

/// <summary>The theme's buttons, bars and counters.</summary>
public static class Controls
{
    private const float PressedScale = 0.92f;
    private const float BarRim = 9;

    public static Box PurseBox => new(-335, 880, 290, 88);

    /// <summary>Makes the object a button. Only its face bounces, so a press on the very edge stays on it.</summary>
    public static Button MakeButton(this SceneObject area, string sprite)
    {
        var size = ((RectTransform)area.Transform).SizeDelta;
        var face = area.AddImage(sprite, new(0, 0, size.X, size.Y));
        area.Add(new EmptyGraphics());
        return area.Add(new BounceButton(face, PressedScale, face.RectTransform));
    }

    extension(Button button)
    {
        /// <summary>Where the things go that bounce with the button.</summary>
        public SceneObject Face => button.Image.SceneObject;

        public Button Captioned(string caption, float size)
        {
            var room = button.RectTransform.SizeDelta;
            button.Face.AddLabel(Outlined(size), new(0, 15, room.X - 50, room.Y - 40), caption);
            return button;
        }
    }

    extension(SceneObject parent)
    {
        public Button AddButton(string name, string sprite, Box box) => parent.AddBox(name, box).MakeButton(sprite);

        public Button AddRoundButton(string name, string sprite, float x, float y)
        {
            var size = Layout.Art(sprite).Size;
            return parent.AddButton(name, sprite, new(x, y, size.X, size.Y));
        }

        /// <summary>An empty gold bar whose full length is the box, in a groove around it.</summary>
        public SlicedFilledImage AddBar(Box box)
        {
            var groove = box with { Width = box.Width + (2 * BarRim), Height = box.Height + (2 * BarRim) };
            parent.AddBox("Groove", groove).Add(new Image(Layout.Art("ui/bar-back")) { BorderScale = 1.3f });
            var fill = Layout.Art("ui/bar-fill" + Palette.GoldHex);
            return parent.AddBox("Bar", box).Add(new SlicedFilledImage(fill) { fillAmount = 0 });
        }

        /// <summary>The player's money, in the top left corner.</summary>
        public Label AddPurse()
        {
            var plate = parent.AddPanel("ui/plate", PurseBox);
            plate.AddIcon("ui/coin", -130, 0, 1.05f);
            return plate.AddLabel(Outlined(48), new(28, 2, 200, 64));
        }
    }
}
