namespace Musterfield.Engine.Observables;

/// <summary>A value that can be watched. A new subscriber receives the current value at once.</summary>
public interface IReadOnlyObservableProperty<out T> : IEventStream<T>
{
    T Value { get; }
}
