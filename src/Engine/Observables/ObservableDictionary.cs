/*
 * Wraps a dictionary and publishes each set entry to one or two streams, on the caller's stack and
 * after the entry is stored.
 */
namespace Musterfield.Engine.Observables;

/// <summary>A map that stores, then notifies, also when a key is set to the value it already holds.</summary>
public sealed class ObservableDictionary<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>>? entries = null)
    : IReadOnlyObservableDictionary<TKey, TValue>
    where TKey : notnull
{
    /// <summary>
    /// Copies the given entries without notifying; a duplicate key among them throws.
    /// </summary>
    private readonly Dictionary<TKey, TValue> _entries = new(entries ?? []);
    private readonly EventStream<KeyValuePair<TKey, TValue>> _changed = new();
    private readonly EventStream<KeyValuePair<TKey, TValue>> _replaced = new();

    public IEventStream<KeyValuePair<TKey, TValue>> Changed => _changed;

    public IEventStream<KeyValuePair<TKey, TValue>> Replaced => _replaced;

    public TValue this[TKey key]
    {
        get => _entries[key];
        set
        {
            // Must be asked before the store, after which the key is always present. A first set
            // of a key raises only Changed; a second raises Changed, then Replaced.
            var isReplacing = ContainsKey(key);
            _entries[key] = value;
            _changed.Publish(new(key, value));
            if (isReplacing)
            {
                _replaced.Publish(new(key, value));
            }
        }
    }

    public bool ContainsKey(TKey key) => _entries.ContainsKey(key);
}
