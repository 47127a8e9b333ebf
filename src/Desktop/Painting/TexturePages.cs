/*
 * Keeps one SDL texture for each atlas page and copies painted cells into them. Pages are numbered
 * from zero in the order they are added, and cells and draw batches refer to them by that number.
 * Clear destroys them all, after which numbering starts again.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Musterfield.Desktop.Painting;

/// <summary>The atlas's pages as the renderer's textures, with premultiplied alpha.</summary>
public sealed unsafe class TexturePages
{
    private const int BytesPerPixel = 4;

    private readonly SDL_Renderer* _renderer;
    /// <summary>
    /// Pointers cannot be type arguments, so they are stored as integers.
    /// </summary>
    private readonly List<nint> _textures = [];

    internal TexturePages(SDL_Renderer* renderer) => _renderer = renderer;

    internal SDL_Texture* this[int page] => (SDL_Texture*)_textures[page];

    internal void Add(int width, int height)
    {
        var access = SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        var texture = SDL_CreateTexture(_renderer, SDL_PIXELFORMAT_RGBA32, access, width, height);
        Sdl.Check(texture, "store the art");
        // The colours are already multiplied by their alpha when they are uploaded; ordinary
        // blending would multiply them again and darken soft edges.
        SDL_SetTextureBlendMode(texture, (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        _textures.Add((nint)texture);

        // A new texture holds whatever was in memory, which filtering would pull in from between the cells.
        var nothing = NativeMemory.AllocZeroed((nuint)(width * height), BytesPerPixel);
        SDL_UpdateTexture(texture, null, (nint)nothing, width * BytesPerPixel);
        NativeMemory.Free(nothing);
    }

    internal void Write(AtlasCell cell, SKBitmap pixels)
    {
        var area = new SDL_Rect { x = cell.X, y = cell.Y, w = cell.Width, h = cell.Height };
        // The bitmap must cover the cell, since SDL takes the size from the area and only the row
        // length from the bitmap.
        SDL_UpdateTexture(this[cell.Page], &area, pixels.GetPixels(), pixels.RowBytes);
    }

    internal void Clear()
    {
        _textures.ForEach(texture => SDL_DestroyTexture((SDL_Texture*)texture));
        _textures.Clear();
    }
}
