using SkiaSharp;

namespace Musterfield.Playtest.Gallery;

/// <summary>A grid that is filled, row by row, with the same part of one frame after another.</summary>
/// <param name="studio">Takes the frames and keeps the sheet.</param>
/// <param name="view">The part of the screen.</param>
/// <param name="columns">The frames to a row.</param>
/// <param name="rows">The rows in all.</param>
internal sealed class ContactSheet(Studio studio, Rect view, int columns, int rows) : IDisposable
{
    private readonly SKBitmap _sheet = new((int)view.Width * columns, (int)view.Height * rows);
    private int _frameCount;

    public void AddFrame()
    {
        var (row, column) = Math.DivRem(_frameCount++, columns);
        var cell = SKRect.Create(column * view.Width, row * view.Height, view.Width, view.Height);
        using var frame = studio.Photograph();
        using var canvas = new SKCanvas(_sheet);
        canvas.ClipRect(cell);
        canvas.Translate(-view.Min.X, view.Max.Y - Screen.Height);
        canvas.DrawBitmap(frame, cell.Left, cell.Top, SKSamplingOptions.Default);
    }

    public void Save(string name) => studio.Save(name, _sheet);

    public void Dispose() => _sheet.Dispose();
}
