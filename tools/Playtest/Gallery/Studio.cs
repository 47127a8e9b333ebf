using Musterfield.Desktop.Painting;
using Musterfield.Desktop.Windowing;
using SkiaSharp;

namespace Musterfield.Playtest.Gallery;

/// <summary>The game's own renderer behind a window that is never shown, and the folder its pictures go to.</summary>
internal sealed class Studio : IDisposable
{
    private readonly string _directory;
    private readonly GameWindow _window = new(needsDisplay: false);
    private readonly ArtLibrary _art = new(ContentFolder.Shipped);
    private readonly DrawListRenderer _renderer;
    private readonly SkiaRasteriser _rasteriser;

    public Studio(string directory)
    {
        _directory = directory;
        _renderer = new DrawListRenderer(_window);
        _rasteriser = new SkiaRasteriser(_art, _renderer.Pages);
    }

    public int FileCount { get; private set; }

    /// <summary>The rasteriser, cleared of the previous game's pages.</summary>
    public IRasteriser FreshRasteriser()
    {
        _rasteriser.RemoveAllPages();
        return _rasteriser;
    }

    /// <summary>The frame that the running game drew last.</summary>
    public SKBitmap Photograph() => _renderer.Photograph(Runtime.Current.Graphics);

    public void SaveScreen(string name)
    {
        using var picture = Photograph();
        Save(name, picture);
    }

    public void Save(string name, SKBitmap picture)
    {
        var path = Path.Combine(_directory, $"{name}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        FileCount++;
        Console.Error.WriteLine(path);
    }

    public void Dispose()
    {
        _rasteriser.Dispose();
        _renderer.Dispose();
        _art.Dispose();
        _window.Dispose();
    }
}
