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
}
