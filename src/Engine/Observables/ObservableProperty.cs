namespace Musterfield.Engine.Observables;

/// <summary>A value that stores, then notifies. Setting the value it already holds is silent.</summary>
public sealed class ObservableProperty<T>(T initial) : IReadOnlyObservableProperty<T>
{
    private readonly EventStream<T> _changes = new();

    public T Value
    {
        get;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(field, value))
            {
                field = value;
                _changes.Publish(value);
            }
        }
    } = initial;

    public IDisposable Subscribe(Action<T> callback)
    {
        var subscription = _changes.Subscribe(callback);
        callback(Value);
        return subscription;
    }
}
