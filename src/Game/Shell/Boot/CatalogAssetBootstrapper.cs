/*
 * Loads the runtime systems' templates first and the settings assets second, awaiting each load
 * before the next begins. Initialize must finish before the getters are used, since they only read
 * what it has stored. The first asset that fails to load stops it with an exception.
 */
using System.Diagnostics.CodeAnalysis;
using Core.Tutorial;
using Core.UI;

namespace Core.Bootstrap;

/// <summary>Loads the start-up's assets from the catalogue, one after the other.</summary>
public sealed class CatalogAssetBootstrapper(IReadOnlyList<AssetReference> settingsAssets) : IAssetBootstrapper
{
    private readonly AssetProvider _assetProvider = new();
    private readonly List<SettingsAsset> _settings = [];
    /// <summary>
    /// Keyed by the concrete type of the system, so a lookup by an interface or base class finds
    /// nothing.
    /// </summary>
    private readonly Dictionary<Type, IRuntimeSystem> _systems = [];

    private readonly string[] _systemAddresses =
    [
        ObjectPoolingSystem.Address,
        AudioSystem.Address,
        ParticlePoolSystem.Address,
        OverlayNotificationSystem.Address,
        UIFadeSystem.Address,
        UITutorialMessage.Address,
    ];

    public async FrameTask Initialize()
    {
        await _assetProvider.Initialize();
        foreach (var address in _systemAddresses)
        {
            var template = await _assetProvider.Load<SceneObject>(address);
            // A missing template and a template without a runtime system component fail alike,
            // with the address in the message.
            var system = template?.GetComponent<IRuntimeSystem>() ?? throw NotLoaded(address);
            _systems[system.GetType()] = system;
        }

        foreach (var reference in settingsAssets)
        {
            _settings.Add(await _assetProvider.Load<SettingsAsset>(reference) ?? throw NotLoaded(reference.Id));
        }
    }

    public IReadOnlyCollection<IRuntimeSystem> GetLoadedSystems() => _systems.Values;

    public IReadOnlyList<SettingsAsset> GetLoadedSettings() => _settings;

    /// <summary>
    /// Throws when the type was not loaded; TryGetSystem returns false instead.
    /// </summary>
    public T GetSystem<T>()
        where T : class, IRuntimeSystem => (T)_systems[typeof(T)];

    public bool TryGetSystem<T>([NotNullWhen(true)] out T? manager)
        where T : class, IRuntimeSystem
    {
        manager = _systems.GetValueOrDefault(typeof(T)) as T;
        return manager is not null;
    }

    private static InvalidOperationException NotLoaded(string asset) =>
        new($"'{asset}' could not be loaded. The error log has the reason.");
}
