namespace Core;

/// <summary>Loads from the catalogue, remembers each finished load by its key and holds on to every load.</summary>
public sealed class AssetProvider
{
    private readonly Dictionary<string, AssetHandle> _completedCashe = [];
    private readonly Dictionary<string, List<AssetHandle>> _handles = [];

    private static Catalogue Catalogue => Runtime.Current.Content;

    public FrameTask<Catalogue> Initialize() => Catalogue.Initialize();

    /// <returns>Null when the load failed or the asset is no <typeparamref name="T"/>.</returns>
    public FrameTask<T?> Load<T>(AssetReference assetReference)
        where T : class => Load<T>(assetReference.Id, () => Catalogue.Load(assetReference));

    /// <returns>Null when the load failed or the asset is no <typeparamref name="T"/>.</returns>
    public FrameTask<T?> Load<T>(string address)
        where T : class => Load<T>(address, () => Catalogue.Load(address));

    public FrameTask<SceneObject> Instantiate(string address) => Catalogue.Instantiate(address);

    public FrameTask<SceneObject> Instantiate(string address, Vector3 at) => Catalogue.Instantiate(address, copy =>
    {
        copy.Transform.Position = at;
        copy.Transform.Rotation = Quaternion.Identity;
    });

    /// <summary>Releases every load and forgets it.</summary>
    public void Cleanup()
    {
        _handles.Values.SelectMany(handles => handles).Do(Catalogue.Release);
        _completedCashe.Clear();
        _handles.Clear();
    }

    /// <summary>A failed load is remembered like any other, so its key is never tried again.</summary>
    public async FrameTask<T?> RunWithCacheOnComplete<T>(AssetHandle handle, string cacheKey)
        where T : class
    {
        handle.Completed += completed => _completedCashe[cacheKey] = completed;
        AddHandle(cacheKey, handle);
        await handle.Completion();
        return handle.Result as T;
    }

    public void AddHandle(string key, AssetHandle handle)
    {
        if (!_handles.TryGetValue(key, out var handles))
        {
            _handles[key] = handles = [];
        }

        handles.Add(handle);
    }

    private async FrameTask<T?> Load<T>(string key, Func<AssetHandle> startLoad)
        where T : class => _completedCashe.TryGetValue(key, out var completed)
            ? completed.Result as T
            : await RunWithCacheOnComplete<T>(startLoad(), key);
}
