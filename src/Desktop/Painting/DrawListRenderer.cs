/*
 * Turns the game's list of textured quads into SDL geometry. Draw first converts all the vertices
 * to target pixels, then sends each batch with its own clip and atlas page; Present shows the
 * result. Photograph sends the same list through Draw into a texture and reads that back. The
 * vertex and index arrays are kept between frames and grow when a frame needs more.
 */
using Musterfield.Desktop.Windowing;
using SkiaSharp;

namespace Musterfield.Desktop.Painting;

/// <summary>Draws the game's draw list with SDL, into the window or into a picture.</summary>
public sealed unsafe class DrawListRenderer : IDisposable
{
    /// <summary>
    /// A quad's four corners make two triangles that share the edge from corner 0 to corner 2.
    /// </summary>
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly SDL_Renderer* _renderer;
    private SDL_Vertex[] _vertices = [];
    private int[] _indices = [];
    private int _verticalSyncCount;

    public DrawListRenderer(GameWindow window)
    {
        _renderer = Sdl.Check(SDL_CreateRenderer(window.Handle, (byte*)null), "start drawing");
        Pages = new TexturePages(_renderer);
    }

    public TexturePages Pages { get; }

    /// <summary>Draws the last frame at the scale its art is painted for, whatever the window's size.</summary>
    public SKBitmap Photograph(Graphics graphics)
    {
        var size = Vector2.Round(Screen.Size * graphics.PixelScale);
        var picture = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        var access = SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET;
        var target = SDL_CreateTexture(_renderer, SDL_PIXELFORMAT_RGBA32, access, picture.Width, picture.Height);
        SDL_SetRenderTarget(_renderer, Sdl.Check(target, "take a picture"));
        Draw(graphics, new Letterbox(size));
        // The surface comes in a format and row length of SDL's choosing, so the pixels are
        // converted into the bitmap's layout rather than copied.
        var drawn = Sdl.Check(SDL_RenderReadPixels(_renderer, null), "read a picture back");
        SDL_ConvertPixels(
            drawn->w, drawn->h, drawn->format, drawn->pixels, drawn->pitch,
            SDL_PIXELFORMAT_RGBA32, picture.GetPixels(), picture.RowBytes);
        SDL_DestroySurface(drawn);
        // The window becomes the target again before the texture is destroyed, so that later
        // frames do not draw into it.
        SDL_SetRenderTarget(_renderer, null);
        SDL_DestroyTexture(target);
        return picture;
    }

    /// <summary>
    /// SDL frees a renderer's textures along with it, so the pages need no disposal of their own
    /// and must not be used afterwards.
    /// </summary>
    public void Dispose() => SDL_DestroyRenderer(_renderer);

    internal void Draw(Graphics graphics, Letterbox letterbox)
    {
        // The list is laid out at the graphics' pixel scale. With that at 2, a letterbox scale of
        // 1.5 and an origin of (10, 0), the factor is 0.75 and the point (100, 40) lands on (85,
        // 30).
        var toWindow = Matrix3x2.CreateScale(letterbox.Scale / graphics.PixelScale);
        toWindow.Translation = letterbox.Origin;
        Convert(graphics.DrawList.Vertices, toWindow);

        SDL_SetRenderDrawColor(_renderer, 0, 0, 0, byte.MaxValue);
        SDL_RenderClear(_renderer);
        foreach (var batch in graphics.DrawList.Batches)
        {
            if (batch.Clip is { Width: > 0, Height: > 0 })
            {
                Draw(batch, batch.Clip.Transformed(toWindow));
            }
        }

        // The clip is the renderer's state and would otherwise outlast this call.
        SDL_SetRenderClipRect(_renderer, null);
    }

    internal void Present(int verticalSyncCount)
    {
        if (_verticalSyncCount != verticalSyncCount)
        {
            SDL_SetRenderVSync(_renderer, _verticalSyncCount = verticalSyncCount);
        }

        SDL_RenderPresent(_renderer);
    }

    private void Draw(in DrawBatch batch, Rect clip)
    {
        // The corners are rounded, not the size, so clips that share an edge still meet on the
        // same pixel. From 10.4 to 20.6 becomes 10 to 21, a width of 11.
        var corner = Vector2.Round(clip.Min);
        var size = Vector2.Round(clip.Max) - corner;
        var pixels = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetRenderClipRect(_renderer, &pixels);
        // The pointer starts at the batch's first quad, so the indices count from zero and one
        // table serves every batch.
        fixed (SDL_Vertex* vertices = &_vertices[batch.FirstQuad * 4])
        fixed (int* indices = _indices)
        {
            var indexCount = batch.QuadCount * QuadCorners.Length;
            SDL_RenderGeometry(_renderer, Pages[batch.Page], vertices, batch.QuadCount * 4, indices, indexCount);
        }
    }

    private void Convert(ReadOnlySpan<Vertex> vertices, in Matrix3x2 toWindow)
    {
        if (_vertices.Length < vertices.Length)
        {
            // Doubling leaves room to grow: 400 vertices make space for 800, which is 200 quads
            // and 1200 indices. Index 7 belongs to quad 1, corner 1, and so names vertex 5.
            _vertices = new SDL_Vertex[vertices.Length * 2];
            _indices = new int[_vertices.Length / 4 * QuadCorners.Length];
            for (var i = 0; i < _indices.Length; i++)
            {
                _indices[i] = (i / QuadCorners.Length * 4) + QuadCorners[i % QuadCorners.Length];
            }
        }

        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, tint, uv) = vertices[i];
            position = Vector2.Transform(position, toWindow);
            _vertices[i] = new SDL_Vertex
            {
                position = new() { x = position.X, y = position.Y },
                color = new() { r = tint.X, g = tint.Y, b = tint.Z, a = tint.W },
                tex_coord = new() { x = uv.X, y = uv.Y },
            };
        }
    }
}
