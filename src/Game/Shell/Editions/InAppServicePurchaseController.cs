namespace Core.Services;

/// <summary>Registers the store, which every edition shares.</summary>
public static class InAppServicePurchaseController
{
    public static Type RegisterService(ScopeBuilder builder) =>
        builder.RegisterService<IInAppPurchaseService, DefaultInAppPurchaseService>();
}
