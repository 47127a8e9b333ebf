/*
 * Fills atlas cells on the engine's request. Sprites, glyphs and the plain white cell all go
 * through Paint, which gives each drawing a transparent canvas of the cell's size and uploads the
 * result to the cell's page. A page must therefore be added before anything is painted into it.
 */
using SkiaSharp;

namespace Musterfield.Desktop.Painting;

/// <summary>Paints art and glyphs with Skia, and copies each into its cell of the renderer's pages.</summary>
public sealed class SkiaRasteriser(ArtLibrary art, TexturePages pages) : IRasteriser, IDisposable
{
    private readonly Typeface _typeface = new();
    /// <summary>
    /// Keeps the art's alpha and replaces its colours with white.
    /// </summary>
    private readonly SKColorFilter _silhouette = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn);
    /// <summary>
    /// Each colour row holds the same weights, which add up to 1, so white stays white and pure red
    /// becomes 30 percent grey. The last row leaves alpha alone.
    /// </summary>
    private readonly SKColorFilter _greyscale = SKColorFilter.CreateColorMatrix(
    [
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    public GlyphMetrics Measure(char character) => _typeface.Measure(character);

    public void AddPage(int width, int height) => pages.Add(width, height);

    public void RemoveAllPages() => pages.Clear();

    public void PaintSprite(AtlasCell cell, Sprite sprite, Material material) => Paint(cell, canvas =>
    {
        if (material != Material.Plain)
        {
            using var finish = new SKPaint { ColorFilter = material == Material.Greyscale ? _greyscale : _silhouette };
            canvas.SaveLayer(finish);
        }

        art.Draw(canvas, sprite);
        // Closing the layer applies the filter to the finished sprite as a whole. Plain art opened
        // no layer, and then this does nothing.
        canvas.RestoreToCount(1);
    });

    public void PaintGlyph(AtlasCell cell, char character, float size, float outline, Vector2 pen) =>
        Paint(cell, canvas => _typeface.Draw(canvas, character, size, outline, pen));

    public void PaintWhite(AtlasCell cell) => Paint(cell, canvas => canvas.Clear(SKColors.White));

    public void Dispose()
    {
        _typeface.Dispose();
        _silhouette.Dispose();
        _greyscale.Dispose();
    }

    private void Paint(AtlasCell cell, Action<SKCanvas> draw)
    {
        using var pixels = new SKBitmap(cell.Width, cell.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        draw(canvas);
        pages.Write(cell, pixels);
    }
}
