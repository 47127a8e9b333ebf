/*
 * Hands out cells on the rasteriser's pages and converts them to texture coordinates. Allocate
 * tries the pages of the wanted sheet in turn and adds one when none has room; a page fills its
 * shelves from left to right and stacks them from the top down. A cell names its page by its index
 * in the list, so this list and the rasteriser's pages have to grow and empty together. Space
 * comes back only through Reset, after which earlier cells and regions must no longer be used.
 */
namespace Musterfield.Engine.Drawing;

/// <summary>Packs cells into pages, in shelves of similar height.</summary>
internal sealed class AtlasPages(IRasteriser rasteriser)
{
    // Keeps filtering from reaching into a neighbour.
    private const int Gap = 2;
    private const int FullSizePage = 2048;

    private readonly List<Page> _pages = [];
    private int _pageSize = FullSizePage;

    public void Reset(float pixelScale)
    {
        rasteriser.RemoveAllPages();
        _pages.Clear();
        // A scale of 1 gives pages of 2252 pixels; the clamp keeps them between 1024 and 4096.
        _pageSize = (int)(FullSizePage * Math.Clamp(pixelScale * 1.1f, 0.5f, 2));
    }

    public AtlasCell Allocate(Sheet sheet, Vector2 size)
    {
        var width = Math.Max(1, (int)MathF.Round(size.X));
        var height = Math.Max(1, (int)MathF.Round(size.Y));
        // A picture with a side above half a page gets a page of exactly its own size. That page
        // has no sheet, so the search below never matches it.
        if (Math.Max(width, height) > _pageSize / 2)
        {
            return new AtlasCell(AddPage(null, width, height).Index, 0, 0, width, height);
        }

        foreach (var page in _pages)
        {
            if (page.Sheet == sheet && page.TryPlace(width, height) is { } cell)
            {
                return cell;
            }
        }

        // Cannot be null: neither side is above half the page, so an empty page has room for the
        // first shelf.
        return AddPage(sheet, _pageSize, _pageSize).TryPlace(width, height)!.Value;
    }

    public AtlasRegion RegionOf(AtlasCell cell)
    {
        var size = new Vector2(_pages[cell.Page].Width, _pages[cell.Page].Height);
        // Cells count y downwards from the top of the page, while a region runs from bottom left
        // to top right, so its first corner takes the larger y.
        return new AtlasRegion(cell.Page, new Rect(
            new Vector2(cell.X, cell.Y + cell.Height) / size, new Vector2(cell.X + cell.Width, cell.Y) / size));
    }

    private Page AddPage(Sheet? sheet, int width, int height)
    {
        rasteriser.AddPage(width, height);
        _pages.Add(new Page(_pages.Count, sheet, width, height));
        return _pages[^1];
    }

    private sealed record Page(int Index, Sheet? Sheet, int Width, int Height)
    {
        private readonly List<(int Top, int Height, int Used)> _shelves = [];
        private int _nextShelfTop = Gap;

        public AtlasCell? TryPlace(int width, int height)
        {
            // The lower limit on height keeps small pictures from wasting a tall shelf: one of 80
            // takes a picture of 50 but not one of 30.
            var index = _shelves.FindIndex(shelf =>
                height <= shelf.Height && height >= (shelf.Height * 0.6f) - 8 && shelf.Used + width + Gap <= Width);
            if (index < 0)
            {
                // A little headroom lets the shelf take the next, slightly taller picture too.
                var shelfHeight = Math.Min(height + (height / 8), Height - Gap - _nextShelfTop);
                if (shelfHeight < height)
                {
                    return null;
                }

                index = _shelves.Count;
                _shelves.Add((_nextShelfTop, shelfHeight, Gap));
                _nextShelfTop += shelfHeight + Gap;
            }

            var (top, tall, used) = _shelves[index];
            _shelves[index] = (top, tall, used + width + Gap);
            return new AtlasCell(Index, used, top, width, height);
        }
    }
}
