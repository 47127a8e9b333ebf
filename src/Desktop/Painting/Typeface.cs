/*
 * Measures and draws single characters from their outlines. Both start from ShapeOf, which gives
 * the shape in font units; Measure divides by the units in an em, while Draw scales the shape to
 * the wanted size and moves it to the pen.
 */
using SkiaSharp;

namespace Musterfield.Desktop.Painting;

/// <summary>The game's one typeface, drawn from its outlines so that it looks the same on every system.</summary>
public sealed class Typeface : IDisposable
{
    // The font's own grid, on which its measures are whole numbers.
    private const float UnitsPerEm = 2048;

    private readonly SKTypeface _face;
    private readonly SKFont _font;

    public Typeface()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "fonts", "OpenSans-ExtraBold.ttf");
        _face = SKTypeface.FromFile(file) ?? throw new HostException($"Could not read the font {file}.");
        // At this size one pixel is one font unit, so the outlines come out unrounded, without
        // hinting.
        _font = new SKFont(_face, UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
    }

    public GlyphMetrics Measure(char character)
    {
        using var shape = ShapeOf(character);
        var ink = shape.TightBounds;
        // Skia's y axis points down and the metrics' points up, so top and bottom trade places.
        // Ink from 1462 above the baseline to 20 below it runs from -20/2048 to 1462/2048.
        return new GlyphMetrics(
            _font.MeasureText([character]) / UnitsPerEm,
            new Rect(new Vector2(ink.Left, -ink.Bottom) / UnitsPerEm, new Vector2(ink.Right, -ink.Top) / UnitsPerEm));
    }

    public void Dispose()
    {
        _font.Dispose();
        _face.Dispose();
    }

    internal void Draw(SKCanvas canvas, char character, float size, float outline, Vector2 pen)
    {
        using var shape = ShapeOf(character);
        shape.Transform(SKMatrix.CreateScaleTranslation(size / UnitsPerEm, size / UnitsPerEm, pen.X, pen.Y));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(shape, paint);
        if (outline > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            // A stroke is centred on the outline and its inner half falls on the filled glyph, so
            // twice the width leaves the wanted amount outside.
            paint.StrokeWidth = 2 * outline;
            canvas.DrawPath(shape, paint);
        }
    }

    private SKPath ShapeOf(char character) => _font.GetGlyphPath(_font.GetGlyph(character)) ?? new SKPath();
}
