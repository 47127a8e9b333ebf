namespace Musterfield.Engine.Platform;

/// <summary>The touch and the keys. What a host reports reaches the game as the next frame begins.</summary>
public sealed class Input
{
    private readonly Queue<(PointerAction Action, Vector2 Position)> _pointerEvents = new();
    private readonly HashSet<Key> _pressedKeys = [];
    private readonly HashSet<Key> _frameKeys = [];
    private readonly ILog _log;

    internal Input(Graphics graphics, ILog log)
    {
        Pointer = new PointerRouter(graphics);
        _log = log;
    }

    public PointerRouter Pointer { get; }

    /// <param name="action">What the touch did.</param>
    /// <param name="position">Where on the <see cref="Screen"/>; a point beyond it is clamped to its edge.</param>
    public void ReportPointer(PointerAction action, Vector2 position) =>
        _pointerEvents.Enqueue((action, Vector2.Clamp(position, Vector2.Zero, Screen.Size)));

    public void ReportKeyDown(Key key) => _pressedKeys.Add(key);

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WentDown(Key key) => _frameKeys.Contains(key);

    internal void Dispatch()
    {
        _frameKeys.Clear();
        foreach (var key in _pressedKeys)
        {
            _frameKeys.Add(key);
        }

        _pressedKeys.Clear();
        while (_pointerEvents.TryDequeue(out var next))
        {
            _log.Guard((Pointer, next), static call => call.Pointer.Route(call.next.Action, call.next.Position));
        }
    }
}

/// <summary>What the touch can do.</summary>
public enum PointerAction
{
    Down,
    Move,
    Up,
}

/// <summary>The keys that the developer menu listens to.</summary>
public enum Key
{
    F1,
    Z,
    X,
    C,
}
