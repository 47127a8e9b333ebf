/*
 * Registers the settings, systems, services and player data that the whole run shares. Start-up
 * calls RegisterAll once the assets are loaded, and ResolveAll after it, because resolving needs
 * the finished scope. The platform service types noted during registration are what ResolveAll
 * later creates and starts.
 */
using Core.Bootstrap;
using Core.Data;
using Core.Services;
using Core.Tutorial;
using Core.UI;
using Project.Fighting;
using Project.GamePlay.Cards;

namespace Core;

/// <summary>The outermost scope: what lasts for the whole run. Start-up builds it once its assets are in.</summary>
public sealed class ProjectContextInstaller(IReadOnlyList<AssetReference> settingsAssets)
    : LifetimeDontDestroyInstaller(parent: null, injected: [], buildsOnWake: false)
{
    /// <summary>
    /// Filled while the scope is configured and read by ResolveAll, in the same order.
    /// </summary>
    private readonly List<Type> _services = [];
    private IAssetBootstrapper _assetBootstrapper = null!;

    public IReadOnlyList<AssetReference> SettingsAssets => settingsAssets;

    /// <summary>Builds the scope, in the course of which the player's records are loaded.</summary>
    public void RegisterAll(IAssetBootstrapper assetBootstrapper)
    {
        // Must be set before Build, because Configure reads the loaded settings and systems from
        // it.
        _assetBootstrapper = assetBootstrapper;
        Build();
    }

    /// <summary>Creates the platform services and starts those that need it.</summary>
    public void ResolveAll()
    {
        // Order matters: remote configuration comes first because advertising reads its delays in
        // Init. With the default services, a start at second 5 allows the first interstitial at
        // second 125. A service that is not an IService, such as the analytics ones, is only
        // created.
        foreach (var type in _services)
        {
            (Resolver.Resolve(type) as IService)?.Init();
        }
    }

    protected override void Configure(ScopeBuilder builder)
    {
        RegisterSettings(builder);
        RegisterControllers(builder);
        RegisterSystems(builder);
        RegisterPlatformServices(builder);
        RegisterPlayerData(builder);
        builder.Register<RuntimeRegistry>().AsInterfaces();
        builder.Register<CardService>(Lifetime.PerScope);
    }

    private static void RegisterControllers(ScopeBuilder builder)
    {
        builder.Register<SceneLoadingService>();
        builder.Register<LevelFlowController>();
        builder.Register<ShadowOptimizationSystem>();
        builder.Register<CameraService>().AsInterfaces();
        builder.Register<HitService>().AsInterfaces();
        builder.Register<TimeService>().AsInterfaces();
    }

    private static void RegisterPlayerData(ScopeBuilder builder)
    {
        builder.Register<Storage>();
        builder.Register<ProgressData>().AsInterfaces();
        builder.Register<LevelData>().AsInterfaces();
        builder.Register<Consumable>().AsInterfaces();
        builder.Register<User>().AsInterfaces();
    }

    private void RegisterSettings(ScopeBuilder builder)
    {
        foreach (var settings in _assetBootstrapper.GetLoadedSettings())
        {
            // Registered under its own type, its interfaces and the common base, so a consumer can
            // ask for one particular asset or for the settings as a group.
            builder.RegisterInstance(settings).As<SettingsAsset>().AsInterfaces().AsSelf();
        }
    }

    /// <summary>
    /// Each type named here must be among the addresses that the asset bootstrapper loads, or
    /// GetSystem throws and the scope is not built. A new system therefore needs an entry in both
    /// places.
    /// </summary>
    private void RegisterSystems(ScopeBuilder builder)
    {
        Register<UITutorialMessage>();
        Register<ObjectPoolingSystem>().As<IPoolSystem>();
        Register<AudioSystem>().As<IAudioSystem>();
        Register<ParticlePoolSystem>().As<IParticleSystem>();
        Register<OverlayNotificationSystem>();
        Register<UIFadeSystem>();

        Registration Register<T>()
            where T : Component, IRuntimeSystem => builder.RegisterTemplate(_assetBootstrapper.GetSystem<T>()).AsSelf();
    }

    /// <summary>
    /// Each call registers the service for this build and returns the type to resolve it by. The
    /// arguments run from left to right, which fixes the start order in ResolveAll.
    /// </summary>
    private void RegisterPlatformServices(ScopeBuilder builder) => _services.AddRange(
        RemoteConfigServiceController.RegisterService(builder),
        AdvertisingServiceController.RegisterService(builder),
        AnalyticsServiceController.RegisterService(builder),
        InAppServicePurchaseController.RegisterService(builder),
        RateUsServiceController.RegisterService(builder),
        HapticServiceController.RegisterService(builder));
}
