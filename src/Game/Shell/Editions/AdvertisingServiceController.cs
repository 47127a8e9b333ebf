/*
 * Binds the advertising interface to the implementation for the edition PublisherHelper reports;
 * an edition without its own case, such as Pelmora, gets the default.
 */
namespace Core.Services;

/// <summary>Chooses the edition's advertising.</summary>
public static class AdvertisingServiceController
{
    public static Type RegisterService(ScopeBuilder builder) => PublisherHelper.GetTargetCompany() switch
    {
        PublisherType.Corvane => builder.RegisterService<IAdvertisingService, CorvaneAdvertisingService>(),
        _ => builder.RegisterService<IAdvertisingService, DefaultAdvertisingService>(),
    };
}
