namespace Musterfield.Engine.Platform;

/// <summary>Paints art and glyphs, with premultiplied alpha, into the pages that the draw list names.</summary>
public interface IRasteriser
{
    /// <summary>The game's one typeface, measured in ems.</summary>
    GlyphMetrics Measure(char character);

    /// <summary>Adds a transparent page. Pages are numbered from 0 in the order they are added.</summary>
    void AddPage(int width, int height);

    void RemoveAllPages();

    /// <summary>Paints the sprite's view box stretched over the cell.</summary>
    void PaintSprite(AtlasCell cell, Sprite sprite, Material material);

    /// <summary>Paints a white glyph, grown by a round outline, with its pen position given inside the cell.</summary>
    void PaintGlyph(AtlasCell cell, char character, float size, float outline, Vector2 pen);

    void PaintWhite(AtlasCell cell);
}

/// <summary>A rectangle of an atlas page, in pixels from its top left corner.</summary>
public readonly record struct AtlasCell(int Page, int X, int Y, int Width, int Height);

/// <summary>How far a glyph moves the pen, and its ink relative to the pen on the baseline, with y up.</summary>
public readonly record struct GlyphMetrics(float Advance, Rect Ink);
