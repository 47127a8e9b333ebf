namespace Musterfield.Engine.UI;

/// <summary>
/// A rectangle hung between two anchors, which are fractions of its parent. On a canvas the world is the screen:
/// pixels from the bottom left, y up.
/// </summary>
public sealed class RectTransform : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    public Vector2 AnchorMin { get; set => Set(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Set(ref field, value); } = Middle;

    /// <summary>The point, as fractions of the rectangle, that it is placed by and turns and scales about.</summary>
    public Vector2 Pivot { get; set => Set(ref field, value); } = Middle;

    /// <summary>Added to the space between the anchors; with both anchors in one place it is the size.</summary>
    public Vector2 SizeDelta { get; set => Set(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Offset.AsVector2();
        set => Offset = new Vector3(value, 0);
    }

    public Vector2 Size => (ParentRect.Size * (AnchorMax - AnchorMin)) + SizeDelta;

    /// <summary>The rectangle in its own space, about the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The upright box around the rectangle on the screen.</summary>
    public Rect ScreenRect => Rect.Transformed(Matrix);

    private protected override Vector2 Origin => ParentRect.At(AnchorMin + ((AnchorMax - AnchorMin) * Pivot));

    private Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    public Vector2 ScreenToLocal(Vector2 screenPoint) => ToLocal(new Vector3(screenPoint, 0)).AsVector2();

    internal bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(Matrix, out var toLocal) && Rect.Contains(Vector2.Transform(screenPoint, toLocal));

    private void Set(ref Vector2 property, Vector2 value)
    {
        if (property != value)
        {
            property = value;
            Invalidate();
        }
    }
}
