namespace Musterfield.Scenes.Theme;

/// <summary>The game's lettering.</summary>
public static class TextStyles
{
    /// <summary>White unless told otherwise, outlined, with a drop edge.</summary>
    public static TextStyle Outlined(float size, Color? color = null) => new(size, color ?? Color.White)
    {
        OutlineColor = Palette.Outline,
        OutlineWidth = MathF.Round(2 + (size * 0.075f)),
        DropEdge = MathF.Round(size * 0.07f),
    };

    /// <summary>Dark and plain, for sentences on paper.</summary>
    public static TextStyle Printed(float size) => new(size, Palette.Ink);

    public static TextStyle AlignedLeft(this TextStyle style) => style with { Alignment = 0 };
}
