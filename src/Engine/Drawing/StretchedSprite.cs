namespace Musterfield.Engine.Drawing;

/// <summary>A sprite laid over a rectangle. Its sliced edges, if it has any, keep their size.</summary>
/// <param name="Sprite">What is drawn.</param>
/// <param name="Bounds">The rectangle, in pixels.</param>
public readonly record struct StretchedSprite(Sprite Sprite, Rect Bounds)
{
    /// <summary>The part of <see cref="Bounds"/> that is shown; all of it when null.</summary>
    public Rect? Visible { get; init; }

    public float BorderScale { get; init; } = 1;

    public bool HasCenter { get; init; } = true;

    public Material Material { get; init; }

    internal void Draw(DrawList list, in Matrix3x2 toPicture, Vector4 tint, float detail = 1)
    {
        if (Sprite.Border == default)
        {
            var stretch = Bounds.Size / Sprite.Size;
            var whole = list.Find(Sprite, detail * Math.Max(stretch.X, stretch.Y), Material);
            DrawVisible(list, whole, Bounds, toPicture, tint);
            return;
        }

        // In a rectangle too small for them the edges shrink, all alike so that corners stay round.
        var (low, high) = Sprite.Border;
        var room = Bounds.Size / Vector2.Max(low + high, Vector2.One);
        var scale = Math.Min(BorderScale, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [Bounds.Min, Bounds.Min + (low * scale), Bounds.Max - (high * scale), Bounds.Max];
        ReadOnlySpan<Vector2> parts = [new(0), low / Sprite.Size, Vector2.One - (high / Sprite.Size), new(1)];
        var region = list.Find(Sprite, detail * BorderScale, Material);
        for (var slice = 0; slice < 9; slice++)
        {
            if (HasCenter || slice != 4)
            {
                DrawVisible(list, region.Part(Slice(parts, slice)), Slice(cuts, slice), toPicture, tint);
            }
        }
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int slice)
    {
        var (row, column) = Math.DivRem(slice, 3);
        return new Rect(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private void DrawVisible(DrawList list, AtlasRegion region, Rect bounds, in Matrix3x2 toPicture, Vector4 tint)
    {
        var shown = bounds.Intersect(Visible ?? bounds);
        if (shown is { Width: > 0, Height: > 0 })
        {
            var part = new Rect((shown.Min - bounds.Min) / bounds.Size, (shown.Max - bounds.Min) / bounds.Size);
            list.Quad(region.Part(part), shown, toPicture, tint);
        }
    }
}
