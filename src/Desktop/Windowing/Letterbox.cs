namespace Musterfield.Desktop.Windowing;

/// <summary>Where the game's screen lies in a window: as large as fits, in the middle, between black bars.</summary>
/// <param name="PixelSize">The window's size in pixels.</param>
/// <param name="Density">Pixels to one of the units in which the window reports the pointer.</param>
public readonly record struct Letterbox(Vector2 PixelSize, float Density = 1)
{
    /// <summary>Window pixels to a screen pixel.</summary>
    public float Scale => Math.Min(Math.Max(PixelSize.X, 1) / Screen.Width, Math.Max(PixelSize.Y, 1) / Screen.Height);

    /// <summary>The picture's top left corner, on a whole pixel so that text stays sharp.</summary>
    public Vector2 Origin => Vector2.Round((PixelSize - (Screen.Size * Scale)) / 2);

    /// <summary>A point of the window, y down, on the game's screen, y up. The bars lie beyond its edges.</summary>
    public Vector2 ToScreen(Vector2 windowPoint)
    {
        var fromTopLeft = ((windowPoint * Density) - Origin) / Scale;
        return fromTopLeft with { Y = Screen.Height - fromTopLeft.Y };
    }
}
