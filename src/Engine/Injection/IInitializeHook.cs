namespace Musterfield.Engine.Injection;

/// <summary>Called while the scope is built, in registration order. The dispose hook is <see cref="IDisposable"/>.</summary>
public interface IInitializeHook
{
    void Initialize();
}
