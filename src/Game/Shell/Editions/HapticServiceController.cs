namespace Core.Services;

/// <summary>Registers the haptics, which every edition shares.</summary>
public static class HapticServiceController
{
    public static Type RegisterService(ScopeBuilder builder) =>
        builder.RegisterService<IHapticService, MobileHapticService>();
}
