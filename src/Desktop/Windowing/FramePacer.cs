using System.Diagnostics;

namespace Musterfield.Desktop.Windowing;

/// <summary>Times the frames, and sleeps between them to keep to a frame rate.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _frameStart;
    private TimeSpan _nextFrame;

    /// <returns>The seconds since the previous frame began.</returns>
    public float BeginFrame()
    {
        var previous = _frameStart;
        _frameStart = _clock.Elapsed;
        return (float)(_frameStart - previous).TotalSeconds;
    }

    /// <summary>Leaves the time since the previous frame out of the next one.</summary>
    public void Restart() => _frameStart = _nextFrame = _clock.Elapsed;

    /// <param name="framesPerSecond">Zero or less sets no limit.</param>
    public void WaitForNextFrame(int framesPerSecond)
    {
        // Counted from the last deadline, so that oversleeping does not add up; but a late frame earns no burst.
        _nextFrame += TimeSpan.FromSeconds(framesPerSecond > 0 ? 1.0 / framesPerSecond : 0);
        var now = _clock.Elapsed;
        if (_nextFrame > now)
        {
            SDL_DelayNS((ulong)(_nextFrame - now).TotalNanoseconds);
        }
        else
        {
            _nextFrame = now;
        }
    }
}
