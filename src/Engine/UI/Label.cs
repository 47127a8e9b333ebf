namespace Musterfield.Engine.UI;

/// <summary>Text wrapped to the rectangle's width and centred in its height. Its style gives the colours.</summary>
public sealed class Label(TextStyle style, string text = "") : Graphic
{
    private readonly TextBlock _block = new(style) { Text = text };

    public TextStyle Style => _block.Style;

    public string Text
    {
        get => _block.Text;
        set => _block.Text = value;
    }

    /// <summary>The room the text takes when it is wrapped at the given width.</summary>
    public Vector2 Measure(float width) => _block.Measure(width);

    protected internal override void Draw(Painter painter) =>
        _block.Draw(painter.List, RectTransform.Rect, painter.ToPicture, painter.Opacity * Color.A);
}
