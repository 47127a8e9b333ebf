/*
 * Gathers a frame's quads in one vertex array and cuts them into batches wherever the page or the
 * clip changes. Begin empties the list and sets the clip to the whole screen, Quad appends, and
 * End closes the last batch; without End the final quads would have vertices but no batch. The
 * vertices from _batchStart up to _vertexCount are the batch still open.
 */
using System.Runtime.InteropServices;

namespace Musterfield.Engine.Drawing;

/// <summary>
/// One frame's picture, back to front. Every four vertices are a quad: the triangles 0, 1, 2 and 0, 2, 3.
/// </summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> _batches = [];
    /// <summary>
    /// The length has to stay a multiple of four, since Quad grows the array only when it is
    /// exactly full.
    /// </summary>
    private Vertex[] _vertices = new Vertex[4096];
    private int _vertexCount;
    private int _batchStart;
    private int _page;

    internal DrawList(Atlas atlas) => Atlas = atlas;

    /// <summary>
    /// Take this span afresh after drawing, because a Quad that grows the array moves the vertices
    /// to a new one.
    /// </summary>
    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal Atlas Atlas { get; }

    /// <summary>From the screen to the picture's pixels.</summary>
    internal Matrix3x2 FromScreen { get; private set; }

    internal Sheet Sheet { get; set; }

    internal Rect Clip
    {
        get;
        set
        {
            // Has to come before the new value is stored, as the batch takes the clip that its
            // quads were drawn under.
            CloseBatch();
            field = value;
        }
    }

    internal void Begin()
    {
        // Zeroing both counts first leaves no batch open, so setting the clip below adds none from
        // the last frame.
        _vertexCount = _batchStart = 0;
        _batches.Clear();
        var scale = Atlas.PixelScale;
        // Flips y, which runs up the screen but down the picture: a y of 0 lands on the bottom row
        // and Screen.Height on 0.
        FromScreen = new Matrix3x2(scale, 0, 0, -scale, 0, Screen.Height * scale);
        Clip = new Rect(Vector2.Zero, Screen.Size * scale);
    }

    internal void End() => CloseBatch();

    internal AtlasRegion Find(Sprite sprite, float detail = 1, Material material = Material.Plain) =>
        Atlas.Find(sprite, Sheet, detail, material);

    internal void Quad(in AtlasRegion region, in Rect bounds, in Matrix3x2 toPicture, Vector4 tint)
    {
        // Moves one corner and adds the transformed edges to it, which gives the same four corners
        // as transforming each.
        var corner = Vector2.Transform(bounds.Min, toPicture);
        var right = toPicture.X * bounds.Width;
        var up = toPicture.Y * bounds.Height;
        Quad(region, corner, corner + right, corner + right + up, corner + up, tint, tint);
    }

    /// <summary>A quad by its corners, anticlockwise from the bottom left, shaded from left to right.</summary>
    internal void Quad(
        in AtlasRegion region, Vector2 a, Vector2 b, Vector2 c, Vector2 d, Vector4 leftTint, Vector4 rightTint)
    {
        if (region.Page != _page)
        {
            CloseBatch();
            _page = region.Page;
        }

        if (_vertexCount == _vertices.Length)
        {
            Array.Resize(ref _vertices, _vertexCount * 2);
        }

        var (min, max) = region.Uv;
        var quad = _vertices.AsSpan(_vertexCount, 4);
        quad[0] = new Vertex(a, leftTint, min);
        quad[1] = new Vertex(b, rightTint, new Vector2(max.X, min.Y));
        quad[2] = new Vertex(c, rightTint, max);
        quad[3] = new Vertex(d, leftTint, new Vector2(min.X, max.Y));
        _vertexCount += 4;
    }

    private void CloseBatch()
    {
        if (_vertexCount > _batchStart)
        {
            // Counts are turned from vertices to quads: a batch from vertex 8 to 20 starts at quad
            // 2 and holds 3.
            _batches.Add(new DrawBatch(_page, Clip, _batchStart / 4, (_vertexCount - _batchStart) / 4));
            _batchStart = _vertexCount;
        }
    }
}
