namespace Musterfield.Engine.Drawing;

/// <summary>Places each picture when it is first drawn, and has the host paint it at the window's scale.</summary>
internal sealed class Atlas(IRasteriser rasteriser)
{
    private const float LargeArea = 240 * 240;
    private const float DetailSteps = 16;

    private readonly AtlasPages _pages = new(rasteriser);
    private readonly List<Sprite> _placedSprites = [];
    private readonly Dictionary<(Sheet, char, float Size, float Outline), Glyph> _glyphs = [];
    private readonly Dictionary<Sheet, AtlasRegion> _whites = [];

    /// <summary>Window pixels to a screen pixel. Changing it drops everything that was painted.</summary>
    public float PixelScale
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _placedSprites.ForEach(sprite => sprite.Placements = null);
                _placedSprites.Clear();
                _glyphs.Clear();
                _whites.Clear();
                _pages.Reset(value);
            }
        }
    } = 1;

    /// <param name="sprite">What to find or paint.</param>
    /// <param name="sheet">What it is drawn among.</param>
    /// <param name="detail">How many times its own size it is usually shown at.</param>
    /// <param name="material">Its finish.</param>
    public AtlasRegion Find(Sprite sprite, Sheet sheet, float detail, Material material)
    {
        var steps = Math.Max(1, (int)((detail * DetailSteps) + 0.99f));
        for (var placement = sprite.Placements; placement is not null; placement = placement.Next)
        {
            if (placement.DetailSteps == steps && placement.Material == material && placement.Sheet == sheet)
            {
                return placement.Region;
            }
        }

        return Place(sprite, sheet, steps, material);
    }

    public Glyph Find(char character, Sheet sheet, float size, float outline)
    {
        if (!_glyphs.TryGetValue((sheet, character, size, outline), out var glyph))
        {
            // Whole pixels about the pen, so that a glyph drawn at a whole pixel is not blurred.
            var ink = rasteriser.Measure(character).Ink;
            var margin = new Vector2((outline * PixelScale) + 1);
            var min = Vector2.Round((ink.Min * size * PixelScale) - margin, MidpointRounding.ToNegativeInfinity);
            var max = Vector2.Round((ink.Max * size * PixelScale) + margin, MidpointRounding.ToPositiveInfinity);
            var cell = _pages.Allocate(sheet, max - min);
            rasteriser.PaintGlyph(cell, character, size * PixelScale, outline * PixelScale, new(-min.X, max.Y));
            glyph = new Glyph(_pages.RegionOf(cell), new Rect(min / PixelScale, max / PixelScale));
            _glyphs[(sheet, character, size, outline)] = glyph;
        }

        return glyph;
    }

    public AtlasRegion White(Sheet sheet)
    {
        if (!_whites.TryGetValue(sheet, out var region))
        {
            var cell = _pages.Allocate(sheet, new Vector2(8));
            rasteriser.PaintWhite(cell);
            _whites[sheet] = region = _pages.RegionOf(cell).Part(new Rect(new(0.25f), new(0.75f)));
        }

        return region;
    }

    private AtlasRegion Place(Sprite sprite, Sheet sheet, int steps, Material material)
    {
        // A strip stretched far along one side must not ask for a page beyond what a graphics card can hold.
        var size = Vector2.Min(sprite.Size * (steps / DetailSteps), new Vector2(Screen.Height));
        var cell = _pages.Allocate(size.X * size.Y > LargeArea ? Sheet.Large : sheet, size * PixelScale);
        rasteriser.PaintSprite(cell, sprite, material);
        _placedSprites.Add(sprite);
        sprite.Placements = new Placement(sheet, steps, material, _pages.RegionOf(cell), sprite.Placements);
        return sprite.Placements.Region;
    }

    /// <summary>A painted glyph, with its bounds in screen pixels about the pen.</summary>
    internal readonly record struct Glyph(AtlasRegion Region, Rect Bounds);

    internal sealed record Placement(
        Sheet Sheet, int DetailSteps, Material Material, AtlasRegion Region, Placement? Next);
}
