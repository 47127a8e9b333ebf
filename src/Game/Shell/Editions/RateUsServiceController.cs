namespace Core.Services;

/// <summary>Registers the rating prompt, which every edition shares.</summary>
public static class RateUsServiceController
{
    public static Type RegisterService(ScopeBuilder builder) =>
        builder.RegisterService<IRateUsService, DefaultRateUsService>();
}
