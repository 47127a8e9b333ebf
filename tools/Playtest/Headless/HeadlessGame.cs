namespace Musterfield.Playtest.Headless;

/// <summary>A game without a window: a hand-stepped clock, injected touches and throwaway storage.</summary>
public class HeadlessGame : IDisposable
{
    public const float FrameTime = 1 / 60f;

    /// <summary>Starts the bare engine over the shipped content; nothing is loaded yet.</summary>
    /// <param name="seed">Decides every random draw.</param>
    /// <param name="store">The store of an earlier run, to restart with its save.</param>
    /// <param name="content">Other content than the shipped one.</param>
    /// <param name="rasteriser">A real one, to take pictures.</param>
    public HeadlessGame(
        int seed = 1, MemoryStore? store = null, IContentFiles? content = null, IRasteriser? rasteriser = null)
    {
        Store = store ?? new MemoryStore();
        var host = new Host(
            Recorder,
            content ?? ContentFolder.Shipped,
            Store,
            rasteriser ?? new BlankRasteriser(),
            new LocalPublisherSdk(Recorder.Events.Add),
            Recorder,
            Recorder);
        Runtime = new Runtime(host, seed);
    }

    public Runtime Runtime { get; }

    public MemoryStore Store { get; }

    public Recorder Recorder { get; } = new();

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(FrameTime);
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / FrameTime));

    /// <summary>Steps until the condition holds, and throws if that takes longer than the given real time.</summary>
    public void StepUntil(Func<bool> condition, float timeoutSeconds = 120)
    {
        for (var frames = timeoutSeconds / FrameTime; !condition(); frames--)
        {
            if (frames < 0 || Runtime.Failure is not null)
            {
                throw new TimeoutException($"The game never got there. {string.Join('\n', Recorder.Errors)}");
            }

            Step();
        }
    }

    /// <summary>Reports a touch at a screen point and runs the frame that hears of it.</summary>
    public void Touch(PointerAction action, Vector2 point)
    {
        Runtime.Input.ReportPointer(action, point);
        Step();
    }

    public void Tap(Vector2 point)
    {
        Touch(PointerAction.Down, point);
        Touch(PointerAction.Up, point);
    }

    /// <summary>Taps the middle of something on a canvas; whatever lies in front there takes the tap.</summary>
    public void Tap(UIComponent target) => Tap(target.RectTransform.ScreenRect.Center);

    public void Drag(Vector2 from, Vector2 to, int frames = 4)
    {
        Touch(PointerAction.Down, from);
        for (var i = 1; i <= frames; i++)
        {
            Touch(PointerAction.Move, Vector2.Lerp(from, to, (float)i / frames));
        }

        Touch(PointerAction.Up, to);
    }

    /// <summary>Ends the game as closing its window does, and throws if an error was logged and not taken.</summary>
    public void Dispose()
    {
        Runtime.Dispose();
        if (Recorder.TakeErrors() is [_, ..] errors)
        {
            throw new InvalidOperationException($"The game logged errors:\n{string.Join('\n', errors)}");
        }
    }
}
