using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Musterfield.Desktop.Painting;

/// <summary>
/// The sprites' SVG files as drawings ready to paint. Reading one costs far more than painting it, so a thread of its
/// own reads them ahead of the frame that first shows them.
/// </summary>
public sealed class ArtLibrary : IDisposable
{
    private readonly IContentFiles _files;
    private readonly ConcurrentDictionary<(string File, Color Color), Lazy<SKPicture>> _drawings = [];
    private readonly BlockingCollection<Sprite> _expected = [];
    private readonly Thread _reader;

    public ArtLibrary(IContentFiles files)
    {
        _files = files;
        _reader = new Thread(ReadAhead) { Name = "Art reader", IsBackground = true };
        _reader.Start();
    }

    /// <summary>Announces a sprite that may be painted later.</summary>
    public void Prepare(Sprite sprite) => _expected.Add(sprite);

    public void Dispose()
    {
        _expected.CompleteAdding();
        _reader.Join();
        _expected.Dispose();
    }

    /// <summary>Draws the sprite's view box stretched over the whole canvas.</summary>
    internal void Draw(SKCanvas canvas, Sprite sprite)
    {
        var drawing = DrawingOf(sprite);
        var area = canvas.DeviceClipBounds;
        canvas.DrawPicture(drawing, SKMatrix.CreateScale(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));
    }

    /// <summary>The sprite at its own size, with straight alpha.</summary>
    internal SKBitmap Render(Sprite sprite)
    {
        var pixels = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        Draw(canvas, sprite);
        return pixels;
    }

    private SKPicture DrawingOf(Sprite sprite) =>
        _drawings.GetOrAdd((sprite.File, sprite.CurrentColor), _ => new(() => Read(sprite))).Value;

    private void ReadAhead()
    {
        foreach (var sprite in _expected.GetConsumingEnumerable().TakeWhile(_ => !_expected.IsAddingCompleted))
        {
            try
            {
                DrawingOf(sprite);
            }
            catch (ContentException)
            {
                // The failure is kept, and thrown again in the frame that paints the sprite.
            }
        }
    }

    private SKPicture Read(Sprite sprite)
    {
        var (red, green, blue, _) = sprite.CurrentColor;
        var color = $"rgb({MathF.Round(red * 255)},{MathF.Round(green * 255)},{MathF.Round(blue * 255)})";
        try
        {
            using var svg = new SKSvg();
            var drawing = svg.FromSvg(_files.Read(sprite.File)!.Replace("currentColor", color))!;

            // The document owns its drawing and is many times its size: keep a recording, and let the document go.
            using var recorder = new SKPictureRecorder();
            drawing.Playback(recorder.BeginRecording(drawing.CullRect));
            return recorder.EndRecording();
        }
        catch (Exception error)
        {
            throw new ContentException(sprite.File, "", error.Message);
        }
    }
}
