/*
 * Joins the engine to the desktop and runs its frames until something ends them. The constructor
 * builds each part from those made before it, and Own stacks the disposable ones so that Dispose
 * can release them in reverse. Run pumps the window's events, steps the runtime, draws the
 * resulting graphics and paces the next frame.
 */
using Musterfield.Desktop.Devices;
using Musterfield.Desktop.Painting;
using Musterfield.Desktop.Storage;
using Musterfield.Desktop.Windowing;

namespace Musterfield.Desktop;

/// <summary>The engine joined to a window, the devices and the data folder, and the loop that steps it.</summary>
internal sealed class DesktopGame : IDisposable
{
    private const string Icon = "ui/icon";

    private static readonly TimeSpan SignalPollInterval = TimeSpan.FromSeconds(0.1);

    /// <summary>
    /// Last in, first out: the sound output goes before the runtime whose mixer it reads, the
    /// renderer before its window, and the art library last.
    /// </summary>
    private readonly Stack<IDisposable> _parts = [];
    private readonly ArtLibrary _art;
    private readonly Sprite _icon;
    private readonly GameWindow _window;
    private readonly DrawListRenderer _renderer;
    private readonly WindowEvents _events;

    public DesktopGame(DataFolder data, int seed)
    {
        try
        {
            var content = ContentFolder.Shipped;
            _art = Own(new ArtLibrary(content));

            // The first drawing is slow to read, so the icon goes ahead while the window opens.
            _icon = new Catalogue(content).GetSprite(Icon);
            _art.Prepare(_icon);
            _window = Own(new GameWindow());
            _renderer = Own(new DrawListRenderer(_window));
            var rasteriser = Own(new SkiaRasteriser(_art, _renderer.Pages));
            var haptics = Own(new ControllerHaptics());
            var browser = new SystemBrowser(content, data.Log);
            var host = new Host(data.Log, content, data.Store, rasteriser, data.Publisher, haptics, browser);
            Runtime = Own(new Runtime(host, seed));
            Runtime.Content.SpriteRead += _art.Prepare;
            Own(new SoundOutput(Runtime.Mixer, data.Log));
            _events = new WindowEvents(_window, Runtime.Input, haptics);
        }
        catch
        {
            // A constructor that throws hands its caller nothing to dispose, so the parts made so
            // far are released here.
            Dispose();
            throw;
        }
    }

    public Runtime Runtime { get; }

    /// <summary>Plays until the window is closed, the token is cancelled or the game fails.</summary>
    public void Run(CancellationToken quit)
    {
        // If the art reader is still busy with the icon, this waits for that same drawing instead
        // of reading the file twice.
        using (var icon = _art.Render(_icon))
        {
            _window.SetIcon(icon);
        }

        _window.Show();
        var pacer = new FramePacer();
        var scale = new SettlingScale(_window.Letterbox.Scale);
        while (_events.Pump() && !quit.IsCancellationRequested && Runtime.Failure is null)
        {
            if (_window.IsMinimised)
            {
                // A minimised game is neither stepped nor drawn. The wait is given a limit because
                // a quit signal only cancels the token, which the loop has to come round to check.
                WindowEvents.Await(SignalPollInterval);
                pacer.Restart();
                continue;
            }

            var frameTime = pacer.BeginFrame();
            // Read once, so that the scale the art is painted for and the placing of the frame
            // come from the same window size.
            var letterbox = _window.Letterbox;
            Runtime.Graphics.PixelScale = scale.Follow(letterbox.Scale, frameTime);
            Runtime.Step(frameTime);
            _renderer.Draw(Runtime.Graphics, letterbox);
            _renderer.Present(Runtime.Display.VerticalSyncCount);
            pacer.WaitForNextFrame(Runtime.Display.TargetFrameRate);
        }
    }

    public void Dispose()
    {
        while (_parts.TryPop(out var part))
        {
            part.Dispose();
        }
    }

    private T Own<T>(T part)
        where T : IDisposable
    {
        _parts.Push(part);
        return part;
    }
}
