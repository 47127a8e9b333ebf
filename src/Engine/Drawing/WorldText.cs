namespace Musterfield.Engine.Drawing;

/// <summary>A line of text in the world, centred on its object.</summary>
public sealed class WorldText(TextStyle style) : Renderer
{
    private static readonly Rect Line = Rect.Around(Vector2.Zero, new Vector2(Screen.Width, 0));

    private readonly TextBlock _block = new(style);

    public string Text
    {
        get => _block.Text;
        set => _block.Text = value;
    }

    internal override void Draw(DrawList list, in Matrix3x2 worldToPicture) =>
        _block.Draw(list, Line, PixelsToWorld * worldToPicture, 1);
}
