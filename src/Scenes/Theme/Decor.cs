using static Musterfield.Scenes.Theme.TextStyles;

namespace Musterfield.Scenes.Theme;

/// <summary>The theme's ornaments: backdrops, ribbons, rays and sparkles.</summary>
public static class Decor
{
    private const int PatternColumns = 5;
    private const int PatternRows = 9;

    extension(SceneObject parent)
    {
        /// <summary>A wall of drifting heraldry that fills the screen. Returns the wall, to be coloured.</summary>
        public Image AddBackdrop(Color color)
        {
            var wall = parent.AddCover("Backdrop").Add(new Image { Color = color, CatchesPointer = true });
            var pitch = Layout.Art("ui/pattern").Size;
            var pattern = parent.AddGrid(-pitch.X / 2, -pitch.Y / 2, pitch, PatternColumns).SceneObject;
            pattern.Add(new CanvasGroup { Alpha = 0.07f }).Drifting(pitch, period: 16);
            for (var i = 0; i < PatternColumns * PatternRows; i++)
            {
                pattern.AddIcon("ui/pattern", 0, 0);
            }

            parent.AddImage("ui/vignette", Box.Screen);
            return wall;
        }

        public Label AddRibbon(string colorHex, float y, float width, string title = "") => parent
            .AddPanel("ui/ribbon" + colorHex, new(0, y, width, 150))
            .AddLabel(Outlined(58), new(0, 15, width - 160, 80), title);

        public Image AddRays(float x, float y, float diameter, Color color)
        {
            var rays = parent.AddImage("ui/rays", new(x, y, diameter, diameter)).Spinning(period: 36);
            rays.Color = color;
            return rays;
        }

        /// <summary>Glints at the given points, each twinkling at a pace of its own.</summary>
        public void AddSparkles(params ReadOnlySpan<(float X, float Y)> points)
        {
            for (var i = 0; i < points.Length; i++)
            {
                parent.AddIcon("ui/sparkle", points[i].X, points[i].Y, 0.7f).Pulsing(0.6f, 1.3f + (0.23f * i));
            }
        }
    }
}
