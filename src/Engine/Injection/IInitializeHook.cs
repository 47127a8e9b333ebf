namespace Musterfield.Engine.Injection;

/// <summary>Called in registration order as the scope is built. Its opposite is <see cref="IDisposable"/>.</summary>
public interface IInitializeHook
{
    void Initialize();
}
