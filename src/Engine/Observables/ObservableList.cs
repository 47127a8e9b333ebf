/*
 * Wraps a list and publishes its count once each change is made, so callbacks already see the new
 * contents.
 */
using System.Collections;
using System.Runtime.InteropServices;

namespace Musterfield.Engine.Observables;

/// <summary>A list that reports its count after every change.</summary>
public sealed class ObservableList<T> : IReadOnlyObservableList<T>
{
    private readonly List<T> _items = [];
    private readonly EventStream<int> _countChanged = new();

    public IEventStream<int> CountChanged => _countChanged;

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    public void Add(T item)
    {
        _items.Add(item);
        _countChanged.Publish(Count);
    }

    public void Remove(T item)
    {
        // Takes out the first equal item; if there is none, the count is unchanged and nothing is
        // published.
        if (_items.Remove(item))
        {
            _countChanged.Publish(Count);
        }
    }

    public void Clear()
    {
        // Clearing an empty list stays silent, since its count does not change.
        if (Count > 0)
        {
            _items.Clear();
            _countChanged.Publish(0);
        }
    }

    /// <summary>
    /// This is a view of the list's own storage, which an add may replace, leaving the span on the
    /// old array.
    /// </summary>
    public ReadOnlySpan<T> AsSpan() => CollectionsMarshal.AsSpan(_items);

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
