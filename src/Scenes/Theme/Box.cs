namespace Musterfield.Scenes.Theme;

/// <summary>A rectangle in pixels, placed by its middle from the middle of its parent, with y up.</summary>
public readonly record struct Box(float X, float Y, float Width, float Height)
{
    public static Box Screen => new(0, 0, Engine.Drawing.Screen.Size.X, Engine.Drawing.Screen.Size.Y);

    public RectTransform ToTransform() => new() { AnchoredPosition = new(X, Y), SizeDelta = new(Width, Height) };
}
