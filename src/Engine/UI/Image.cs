namespace Musterfield.Engine.UI;

/// <summary>A sprite stretched or sliced over the rectangle; without a sprite, plain colour.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    public Material Material { get; set; }

    /// <summary>The scale of a sliced sprite's edges.</summary>
    public float BorderScale { get; init; } = 1;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize() => RectTransform.SizeDelta = Sprite?.Size ?? RectTransform.SizeDelta;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            painter.Fill(RectTransform.Rect, Color);
        }
        else
        {
            painter.Draw(new(Sprite, RectTransform.Rect) { Material = Material, BorderScale = BorderScale }, Color);
        }
    }
}
