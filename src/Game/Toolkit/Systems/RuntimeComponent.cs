namespace Core;

/// <summary>The base of a system that is made from a template of the catalogue and lives for the whole run.</summary>
/// <typeparam name="T">The system's own class.</typeparam>
public abstract class RuntimeComponent<T> : Component, IRuntimeSystem
{
    /// <summary>Where the catalogue keeps the system's template.</summary>
    public static string Address => typeof(T).Name;

    /// <summary>Runs when the system wakes, after its injection. An override calls this first.</summary>
    public virtual void Initialize() => SceneObject.Name = Address;

    public virtual void Dispose()
    {
    }

    protected override void OnWake() => Initialize();

    protected override void OnDestroy() => Dispose();
}
