namespace Core;

/// <summary>Starts the battle as its scope is built, and sees that no pooled object strays between battles.</summary>
public sealed class SceneBootstrapper : IInitializeHook, IDisposable
{
    public const int AudioSourceCount = 10;

    private IPoolSystem _poolSystem = null!;
    private PoolSettings _poolSettings = null!;
    private LevelFlowController _levelFlowController = null!;

    public void Construct(IPoolSystem poolSystem, PoolSettings poolSettings, LevelFlowController levelFlowController)
    {
        _poolSystem = poolSystem;
        _poolSettings = poolSettings;
        _levelFlowController = levelFlowController;
    }

    public void Initialize()
    {
        _poolSystem.ReleaseAll();
        _poolSystem.CreatePool(_poolSettings.PooledAudio, PooledObjectType.Save, AudioSourceCount);
        _levelFlowController.Start();
    }

    public void Dispose() => _poolSystem.ReleaseAll();
}
