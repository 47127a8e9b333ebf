namespace Musterfield.Engine.Observables;

/// <summary>A map whose entries can be watched. Existing entries are not replayed.</summary>
public interface IReadOnlyObservableDictionary<TKey, TValue>
{
    /// <summary>The entry after every add or set.</summary>
    IEventStream<KeyValuePair<TKey, TValue>> Changed { get; }

    /// <summary>The entry after every set of a key that was already there.</summary>
    IEventStream<KeyValuePair<TKey, TValue>> Replaced { get; }

    TValue this[TKey key] { get; }

    bool ContainsKey(TKey key);
}
