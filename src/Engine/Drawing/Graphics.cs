namespace Musterfield.Engine.Drawing;

/// <summary>Turns the running renderers and canvases into the frame's draw list.</summary>
public sealed class Graphics
{
    private readonly List<Canvas> _canvases = [];
    private readonly Dictionary<char, GlyphMetrics> _metrics = [];
    private readonly IRasteriser _rasteriser;
    private int _numbersTaken;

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

    internal DrawOrder Renderers { get; } = new();

    /// <summary>The running canvases, back to front.</summary>
    internal List<Canvas> Canvases
    {
        get
        {
            _canvases.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));
            return _canvases;
        }
    }

    internal GlyphMetrics Measure(char character) => _metrics.TryGetValue(character, out var metrics)
        ? metrics
        : _metrics[character] = _rasteriser.Measure(character);

    /// <summary>Numbers renderers and canvases as they are made, which settles a tie in depth.</summary>
    internal int NextNumber() => _numbersTaken++;

    internal void Draw()
    {
        DrawList.Begin();
        if (!IsEnabled)
        {
            return;
        }

        if (WorldCamera is { } camera)
        {
            DrawList.Sheet = Sheet.World;
            Renderers.Draw(DrawList, camera.WorldToScreenMatrix * DrawList.FromScreen);
        }

        DrawList.Sheet = Sheet.Interface;
        foreach (var canvas in Canvases)
        {
            canvas.Draw(DrawList);
        }

        DrawList.End();
    }
}
