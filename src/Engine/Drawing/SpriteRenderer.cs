namespace Musterfield.Engine.Drawing;

/// <summary>Draws a sprite in the world, with its pivot on the object.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    public bool IsMirrored { get; set; }

    /// <summary>A size in pixels to stretch or slice the sprite to, centred on the object.</summary>
    public Vector2? Size { get; set; }

    /// <summary>The scale at which the object is usually seen, which is the one it is painted sharpest for.</summary>
    public float Detail { get; set; } = 1;

    public override Rect Bounds => PixelBounds.Transformed(PixelsToWorld);

    private Rect PixelBounds => Size is { } size ? Rect.Around(Vector2.Zero, size) : Sprite?.Bounds ?? default;

    internal override void Draw(DrawList list, in Matrix3x2 worldToPicture)
    {
        if (Sprite is null)
        {
            return;
        }

        var toPicture = Matrix3x2.CreateScale(IsMirrored ? -1 : 1, 1) * PixelsToWorld * worldToPicture;
        var picture = new StretchedSprite(Sprite, PixelBounds);
        picture.Draw(list, toPicture, Color.Premultiplied, Detail);
        if (Fill.A > 0)
        {
            (picture with { Material = Material.Silhouette }).Draw(list, toPicture, Fill.Premultiplied, Detail);
        }
    }
}
