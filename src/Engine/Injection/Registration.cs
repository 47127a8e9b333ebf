namespace Musterfield.Engine.Injection;

/// <summary>One entry of a scope. Unless told otherwise it is resolvable as its own type only.</summary>
public sealed class Registration
{
    private readonly List<Type> _services = [];

    internal Registration(Type type, Lifetime lifetime, Func<IResolver, object>? factory)
    {
        Type = type;
        Lifetime = lifetime;
        Factory = factory;
    }

    internal Type Type { get; }

    internal Lifetime Lifetime { get; }

    /// <summary>Supplies a ready, injected instance; without one the type's constructor is used.</summary>
    internal Func<IResolver, object>? Factory { get; }

    internal bool IsResolvedOnBuild { get; init; }

    internal Type[] Services => _services.Count > 0 ? [.. _services.Distinct()] : [Type];

    public Registration As<T>() => As([typeof(T)]);

    public Registration AsSelf() => As([Type]);

    /// <summary>As every interface it implements. This is also what makes its hooks known to the scope.</summary>
    public Registration AsInterfaces() => As(Type.GetInterfaces());

    private Registration As(Type[] services)
    {
        _services.AddRange(services);
        return this;
    }
}
