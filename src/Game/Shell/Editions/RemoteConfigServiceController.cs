namespace Core.Services;

/// <summary>Registers the remote configuration, which every edition shares.</summary>
public static class RemoteConfigServiceController
{
    public static Type RegisterService(ScopeBuilder builder) =>
        builder.RegisterService<IRemoteConfigService, DefaultRemoteConfigService>();
}
