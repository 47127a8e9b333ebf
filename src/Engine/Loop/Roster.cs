namespace Musterfield.Engine.Loop;

/// <summary>
/// An ordered list that may change while it is walked: a removed item is skipped, an added one waits for the next walk.
/// </summary>
internal sealed class Roster<T>
    where T : class
{
    private readonly List<T?> _items = [];
    private int _walks;
    private bool _hasGaps;

    public void Add(T item) => _items.Add(item);

    public void Remove(T item)
    {
        for (var i = 0; i < _items.Count; i++)
        {
            if (ReferenceEquals(_items[i], item))
            {
                _items[i] = null;
                _hasGaps = true;
                CloseGaps();
                return;
            }
        }
    }

    /// <summary>Visits every item; a failure ends the walk and reaches the caller.</summary>
    public void ForEach<TState>(TState state, Action<T, TState> visit)
    {
        _walks++;
        try
        {
            for (int i = 0, count = _items.Count; i < count; i++)
            {
                if (_items[i] is { } item)
                {
                    visit(item, state);
                }
            }
        }
        finally
        {
            _walks--;
            CloseGaps();
        }
    }

    /// <summary>Visits every item; a failure is logged and the others are still visited.</summary>
    public void ForEach(Action<T> visit, ILog log) =>
        ForEach((visit, log), static (item, walk) => walk.log.Guard(item, walk.visit));

    private void CloseGaps()
    {
        if (_hasGaps && _walks == 0)
        {
            _items.RemoveAll(static item => item is null);
            _hasGaps = false;
        }
    }
}
