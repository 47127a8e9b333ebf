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
    private readonly Dictionary<Type, MethodInfo[]> _constructMethods;

    public Container(Container? parent, IReadOnlyList<Registration> registrations)
    {
        _constructMethods = parent?._constructMethods ?? [];
        if (parent is null)
        {
            var builder = new ContainerBuilder();
            Configure(builder, registrations);
            _scope = builder.Build();
        }
        else
        {
            _scope = parent._scope.BeginLifetimeScope(builder => Configure(builder, registrations));
        }
    }

    public object Resolve(Type type) => _scope.Resolve(type);

    public object Resolve(Registration registration) => _scope.ResolveKeyed<object>(registration);

    public void Inject(object target)
    {
        foreach (var method in ConstructMethods(target.GetType()))
        {
            var arguments = Array.ConvertAll(method.GetParameters(), parameter => Resolve(parameter.ParameterType));
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }

    public void Dispose() => _scope.Dispose();

    private static void Expose<TActivator>(
        IRegistrationBuilder<object, TActivator, SingleRegistrationStyle> entry, Registration registration)
    {
        // The scene scope runs the dispose hooks itself, in registration order.
        entry.As(registration.Services).Keyed<object>(registration).ExternallyOwned();
        if (registration.Lifetime == Lifetime.Single)
        {
            entry.SingleInstance();
        }
        else
        {
            entry.InstancePerLifetimeScope();
        }
    }

    private void Configure(ContainerBuilder builder, IReadOnlyList<Registration> registrations)
    {
        builder.RegisterInstance<IResolver>(this).ExternallyOwned();
        foreach (var registration in registrations)
        {
            if (registration.Factory is { } factory)
            {
                var entry = RegistrationBuilder.ForDelegate(registration.Type, (_, _) => factory(this));
                Expose(entry, registration);
                builder.RegisterComponent(entry.CreateRegistration());
            }
            else
            {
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
            var declared = type.GetMethods(DeclaredMethods).Where(method => method.Name == "Construct");
            _constructMethods[type] = methods = [.. ConstructMethods(type.BaseType), .. declared];
        }

        return methods;
    }
}
