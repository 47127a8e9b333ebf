namespace Musterfield.Engine.Injection;

/// <summary>Collects the registrations of a scope. Instances are made on first request.</summary>
public sealed class ScopeBuilder
{
    internal List<Registration> Registrations { get; } = [];

    /// <summary>A class made through its constructor and then injected.</summary>
    public Registration Register<T>(Lifetime lifetime = Lifetime.Single)
        where T : class => Add(new Registration(typeof(T), lifetime, null));

    /// <summary>A ready object, which is not injected.</summary>
    public Registration RegisterInstance(object instance) =>
        Add(new Registration(instance.GetType(), Lifetime.Single, _ => instance));

    /// <summary>A component of the scene, injected while the scope is built.</summary>
    public Registration RegisterComponent(Component component)
    {
        return Add(new Registration(component.GetType(), Lifetime.Single, Inject) { IsResolvedOnBuild = true });

        object Inject(IResolver resolver)
        {
            resolver.Inject(component);
            return component;
        }
    }

    /// <summary>A copy of a template, injected before it wakes and kept across scene loads.</summary>
    public Registration RegisterTemplate<T>(T template)
        where T : Component
    {
        return Add(new Registration(template.GetType(), Lifetime.Single, Instantiate));

        object Instantiate(IResolver resolver)
        {
            var copy = resolver.Instantiate(template);
            copy.SceneObject.KeepAcrossLoads();
            return copy;
        }
    }

    private Registration Add(Registration registration)
    {
        Registrations.Add(registration);
        return registration;
    }
}
