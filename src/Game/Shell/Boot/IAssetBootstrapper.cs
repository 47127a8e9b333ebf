using System.Diagnostics.CodeAnalysis;

namespace Core.Bootstrap;

/// <summary>What the project scope is built from: the settings, and the runtime systems' templates.</summary>
public interface IAssetBootstrapper
{
    /// <summary>Loads them all, and fails if any cannot be loaded.</summary>
    FrameTask Initialize();

    IReadOnlyCollection<IRuntimeSystem> GetLoadedSystems();

    IReadOnlyList<SettingsAsset> GetLoadedSettings();

    T GetSystem<T>()
        where T : class, IRuntimeSystem;

    bool TryGetSystem<T>([NotNullWhen(true)] out T? manager)
        where T : class, IRuntimeSystem;
}
