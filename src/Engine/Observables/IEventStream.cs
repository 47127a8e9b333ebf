namespace Musterfield.Engine.Observables;

/// <summary>Values that reach their subscribers in subscription order, until a subscription is disposed.</summary>
public interface IEventStream<out T>
{
    IDisposable Subscribe(Action<T> callback);
}
