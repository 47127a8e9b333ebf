namespace Musterfield.Engine.Observables;

/// <summary>A list whose length can be watched.</summary>
public interface IReadOnlyObservableList<T> : IReadOnlyList<T>
{
    /// <summary>The new count after every change; the current one is not replayed.</summary>
    IEventStream<int> CountChanged { get; }

    /// <summary>The items, for loops that run every step. Valid until the list changes.</summary>
    ReadOnlySpan<T> AsSpan();
}
