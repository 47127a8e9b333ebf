namespace Musterfield.Engine.Drawing;

/// <summary>How text looks. All lengths are screen pixels.</summary>
/// <param name="Size">The font's size.</param>
/// <param name="Color">The colour of the letters.</param>
public sealed record TextStyle(float Size, Color Color)
{
    public Color OutlineColor { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>How far the outline is repeated below the letters.</summary>
    public float DropEdge { get; init; }

    /// <summary>Where a line stands: 0 at the left, 0.5 in the middle, 1 at the right.</summary>
    public float Alignment { get; init; } = 0.5f;
}
