using System.Diagnostics.CodeAnalysis;

namespace Core;

/// <summary>Files an owner's subscriptions, to end them together. It stays usable afterwards.</summary>
public sealed class ReactiveSubscribersContainer : IDisposable
{
    private readonly OrderedDictionary<object, List<IDisposable>> _subscribeMap = [];

    public void Subscribe<T>(IEventStream<T> reactProp, Action<T> callback, object? subscriptionKey = null)
    {
        // A property calls back at once, and the callback may dispose this container: look the list up afterwards.
        var subscription = reactProp.Subscribe(callback);
        FixSubscriptionKey(ref subscriptionKey);
        if (!_subscribeMap.TryGetValue(subscriptionKey, out var subscriptions))
        {
            _subscribeMap[subscriptionKey] = subscriptions = [];
        }

        subscriptions.Add(subscription);
    }

    public void FreeSubscribers(object? subscriptionKey = null)
    {
        FixSubscriptionKey(ref subscriptionKey);
        if (_subscribeMap.TryGetValue(subscriptionKey, out var subscriptions))
        {
            Release(subscriptions);
        }
    }

    public bool IsEmpty() => _subscribeMap.Values.All(subscriptions => subscriptions.Count == 0);

    /// <summary>Subscriptions without a key are filed under the container itself.</summary>
    public void FixSubscriptionKey([NotNull] ref object? subscriptionKey) => subscriptionKey ??= this;

    public void Dispose()
    {
        foreach (var subscriptions in _subscribeMap.Values)
        {
            Release(subscriptions);
        }

        _subscribeMap.Clear();
    }

    private static void Release(List<IDisposable> subscriptions)
    {
        subscriptions.ForEach(static subscription => subscription.Dispose());
        subscriptions.Clear();
    }
}
