namespace Musterfield.Engine.Drawing;

/// <summary>The screen that the game sees, whatever the window: pixels from the bottom left corner, y up.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>The size of a world unit on the screen.</summary>
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => new(Width, Height);
}
