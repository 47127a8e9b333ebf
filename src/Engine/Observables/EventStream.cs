/*
 * Keeps callbacks in a roster, so a callback may subscribe or dispose while a value is being
 * published.
 */
namespace Musterfield.Engine.Observables;

/// <summary>The subscriber list behind every observable.</summary>
internal sealed class EventStream<T> : IEventStream<T>
{
    private readonly Roster<Subscription> _subscriptions = new();

    public IDisposable Subscribe(Action<T> callback)
    {
        var subscription = new Subscription(_subscriptions, callback);
        _subscriptions.Add(subscription);
        return subscription;
    }

    /// <summary>
    /// A callback that throws ends the walk: later subscribers miss this value and the exception
    /// reaches the publisher.
    /// </summary>
    public void Publish(T value) => _subscriptions.ForEach(value, static (each, value) => each.Notify(value));

    private sealed class Subscription(Roster<Subscription> roster, Action<T> callback) : IDisposable
    {
        public void Notify(T value) => callback(value);

        /// <summary>
        /// Removal goes by reference, so a second call finds nothing and does nothing.
        /// </summary>
        public void Dispose() => roster.Remove(this);
    }
}
