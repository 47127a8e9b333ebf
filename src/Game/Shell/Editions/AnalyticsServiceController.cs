/*
 * Binds the analytics interface to the implementation for the edition PublisherHelper reports;
 * with Pelmora set there, PelmoraAnalyticsService is registered and not the default.
 */
namespace Core.Services;

/// <summary>Chooses the edition's analytics.</summary>
public static class AnalyticsServiceController
{
    public static Type RegisterService(ScopeBuilder builder) => PublisherHelper.GetTargetCompany() switch
    {
        PublisherType.Pelmora => builder.RegisterService<IAnalyticsService, PelmoraAnalyticsService>(),
        _ => builder.RegisterService<IAnalyticsService, DefaultAnalyticsService>(),
    };
}
