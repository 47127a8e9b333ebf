namespace Core.Services;

internal static class ServiceRegistration
{
    /// <summary>Registers one instance for the whole run, and returns the interface to resolve it by.</summary>
    public static Type RegisterService<TService, TImplementation>(this ScopeBuilder builder)
        where TImplementation : class, TService
    {
        builder.Register<TImplementation>().AsInterfaces();
        return typeof(TService);
    }
}
