namespace Musterfield.Engine.Drawing;

/// <summary>Turns the running renderers and canvases into the frame's draw list.</summary>
public sealed class Graphics
{
    private readonly List<Renderer> _renderers = [];
    private readonly List<Canvas> _canvases = [];
    private readonly Dictionary<char, GlyphMetrics> _metrics = [];
    private readonly IRasteriser _rasteriser;
    private int _rendererCount;

    internal Graphics(IRasteriser rasteriser)
    {
        _rasteriser = rasteriser;
        DrawList = new DrawList(new Atlas(rasteriser));
    }

    public DrawList DrawList { get; }

    /// <summary>The pixels of the host's picture to one pixel of the <see cref="Screen"/>.</summary>
    public float PixelScale
    {
        get => DrawList.Atlas.PixelScale;
        set => DrawList.Atlas.PixelScale = value;
    }

    /// <summary>False leaves the draw list empty, for runs that nobody watches.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>The camera that the world is seen through; without one only the canvases are drawn.</summary>
    internal SceneCamera? WorldCamera { get; set; }

    /// <summary>The running canvases, back to front.</summary>
    internal List<Canvas> Canvases
    {
        get
        {
            SortStably(_canvases, static (a, b) => a.IsInFrontOf(b));
            return _canvases;
        }
    }

    internal GlyphMetrics Measure(char character) => _metrics.TryGetValue(character, out var metrics)
        ? metrics
        : _metrics[character] = _rasteriser.Measure(character);

    internal int NextRendererNumber() => _rendererCount++;

    internal void Add(Renderer renderer) => _renderers.Add(renderer);

    internal void Remove(Renderer renderer) => _renderers.Remove(renderer);

    internal void Draw()
    {
        DrawList.Begin();
        if (!IsEnabled)
        {
            return;
        }

        if (WorldCamera is { } camera)
        {
            DrawWorld(camera.WorldToScreenMatrix * DrawList.FromScreen);
        }

        DrawList.Sheet = Sheet.Interface;
        foreach (var canvas in Canvases)
        {
            canvas.Draw(DrawList);
        }

        DrawList.End();
    }

    // An insertion sort: the order hardly changes from one frame to the next, which makes it all but free.
    private static void SortStably<T>(List<T> items, Func<T, T, bool> isInFront)
    {
        for (var i = 1; i < items.Count; i++)
        {
            for (var at = i; at > 0 && isInFront(items[at - 1], items[at]); at--)
            {
                (items[at - 1], items[at]) = (items[at], items[at - 1]);
            }
        }
    }

    private void DrawWorld(in Matrix3x2 worldToPicture)
    {
        foreach (var renderer in _renderers)
        {
            renderer.RefreshDepth();
        }

        SortStably(_renderers, static (a, b) => a.IsInFrontOf(b));
        DrawList.Sheet = Sheet.World;
        foreach (var renderer in _renderers)
        {
            renderer.Draw(DrawList, worldToPicture);
        }
    }
}
