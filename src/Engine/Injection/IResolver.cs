namespace Musterfield.Engine.Injection;

/// <summary>A built scope. Ask for one in <c>Construct</c> to receive the scope that injects you.</summary>
public interface IResolver
{
    object Resolve(Type type);

    /// <summary>Calls every <c>Construct</c> method of the target, those of its base classes first.</summary>
    void Inject(object target);

    T Resolve<T>() => (T)Resolve(typeof(T));

    /// <summary>Injects every component of the object and of its children, inactive ones too.</summary>
    void InjectHierarchy(SceneObject root) =>
        root.GetComponentsInChildren<Component>(includeInactive: true).ForEach(Inject);

    /// <summary>Copies a template and injects the copy before it wakes.</summary>
    T Instantiate<T>(T template, Transform? parent = null)
        where T : Component => template.Instantiate(parent, InjectHierarchy);
}
