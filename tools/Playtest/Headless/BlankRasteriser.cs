using Musterfield.Desktop.Painting;

namespace Musterfield.Playtest.Headless;

/// <summary>Paints nothing, but measures text truly, so that layouts and draw lists match the window's.</summary>
public sealed class BlankRasteriser : IRasteriser
{
    private static readonly Typeface Typeface = new();

    public GlyphMetrics Measure(char character) => Typeface.Measure(character);

    public void AddPage(int width, int height)
    {
    }

    public void RemoveAllPages()
    {
    }

    public void PaintSprite(AtlasCell cell, Sprite sprite, Material material)
    {
    }

    public void PaintGlyph(AtlasCell cell, char character, float size, float outline, Vector2 pen)
    {
    }

    public void PaintWhite(AtlasCell cell)
    {
    }
}
