/*
 * Turns a list of registrations into an Autofac scope, nested in the parent's if there is one. The
 * constructor has Configure give each registration a factory or a constructor, and Expose add its
 * services, key and lifetime. What a constructor makes passes through Inject as it activates, and
 * Inject resolves each Construct parameter from the scope, so one request can set off a chain of
 * others.
 */
using System.Reflection;
using Autofac;
using Autofac.Builder;

namespace Musterfield.Engine.Injection;

/// <summary>An Autofac scope with <c>Construct</c> injection added.</summary>
internal sealed class Container : IResolver, IDisposable
{
    private const BindingFlags DeclaredMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly ILifetimeScope _scope;
    private readonly List<Registration> _registrations;
    private readonly Dictionary<Type, MethodInfo[]> _constructMethods;

    public Container(Container? parent, List<Registration> registrations)
    {
        // Set before the scope is created, because Configure runs during that call and reads the
        // list. The method cache is the root's, shared with each nested container.
        _registrations = registrations;
        _constructMethods = parent?._constructMethods ?? [];
        if (parent is null)
        {
            var builder = new ContainerBuilder();
            Configure(builder);
            _scope = builder.Build();
        }
        else
        {
            _scope = parent._scope.BeginLifetimeScope(Configure);
        }
    }

    public object Resolve(Type type) => _scope.Resolve(type);

    /// <summary>
    /// Takes only a registration from this container's own list: any other gets the key -1, under
    /// which nothing is registered.
    /// </summary>
    public object Resolve(Registration registration) => _scope.ResolveKeyed<object>(KeyOf(registration));

    public void Inject(object target)
    {
        foreach (var method in ConstructMethods(target.GetType()))
        {
            var arguments = Array.ConvertAll(method.GetParameters(), parameter => Resolve(parameter.ParameterType));
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    public void Dispose() => _scope.Dispose();

    // Outer scopes remember every key that an inner one was asked for. With the registration itself as the key, they
    // would keep each battle's whole scene alive.
    private int KeyOf(Registration registration) => _registrations.IndexOf(registration);

    private void Expose<TActivator>(
        IRegistrationBuilder<object, TActivator, SingleRegistrationStyle> entry, Registration registration)
    {
        // The scene scope runs the dispose hooks itself, in registration order.
        entry.As(registration.Services).Keyed<object>(KeyOf(registration)).ExternallyOwned();
        if (registration.Lifetime == Lifetime.Single)
        {
            entry.SingleInstance();
        }
        else
        {
            entry.InstancePerLifetimeScope();
        }
    }

    private void Configure(ContainerBuilder builder)
    {
        // Externally owned, or disposing the scope would call back into Dispose here.
        builder.RegisterInstance<IResolver>(this).ExternallyOwned();
        foreach (var registration in _registrations)
        {
            if (registration.Factory is { } factory)
            {
                var entry = RegistrationBuilder.ForDelegate(registration.Type, (_, _) => factory(this));
                Expose(entry, registration);
                builder.RegisterComponent(entry.CreateRegistration());
            }
            else
            {
                // The resolver comes from the activating context and not from this container, so a
                // PerScope type registered here but asked for in an inner scope is injected from
                // the inner one.
                var entry = builder.RegisterType(registration.Type)
                    .OnActivating(made => made.Context.Resolve<IResolver>().Inject(made.Instance));
                Expose(entry, registration);
            }
        }
    }

    private MethodInfo[] ConstructMethods(Type? type)
    {
        if (type is null)
        {
            return [];
        }

        if (!_constructMethods.TryGetValue(type, out var methods))
        {
            // DeclaredOnly reads one class at a time, so private methods of base classes are found
            // too. With B derived from A, the result is A's Construct, then B's.
            var declared = type.GetMethods(DeclaredMethods).Where(method => method.Name == "Construct");
            _constructMethods[type] = methods = [.. ConstructMethods(type.BaseType), .. declared];
        }

        return methods;
    }
}
