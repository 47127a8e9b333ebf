using Musterfield.Engine.Audio.Synthesis;

namespace Musterfield.Engine.Assets;

/// <summary>The content folder and the templates, by name. Each asset is read once and then shared.</summary>
public sealed class Catalogue(IContentFiles files)
{
    private readonly Dictionary<string, Func<SceneObject>> _recipes = [];
    private readonly Dictionary<(Type Type, string Name), object> _assets = [];

    /// <summary>Raised while the catalogue initialises; a handler that throws fails the initialisation.</summary>
    public event Action? Initializing;

    /// <summary>Raised when a sprite is first asked for, which is usually long before it is drawn.</summary>
    public event Action<Sprite>? SpriteRead;

    public IContentFiles Files => files;

    public IEnumerable<string> TemplateAddresses => _recipes.Keys;

    public async FrameTask<Catalogue> Initialize()
    {
        await Wait.NextFrame();
        Initializing?.Invoke();
        return this;
    }

    /// <summary>Gives a template the address by which settings and loads name it.</summary>
    public void AddTemplate(string address, Func<Component> recipe) => _recipes[address] = () => recipe().SceneObject;

    public AssetHandle Load(string address) => new(() => GetTemplate(address));

    public AssetHandle Load(AssetReference reference) => new(() => Read(reference.Id, reference.Type));

    public void Release(AssetHandle handle) => handle.Result = null;

    public async FrameTask<SceneObject> Instantiate(string address, Action<SceneObject>? beforeWake = null)
    {
        await Wait.NextFrame();
        return GetTemplate(address).Instantiate(null, beforeWake);
    }

    public SceneObject GetTemplate(string address) => Cached(address, () => Template.Create(
        _recipes.GetValueOrDefault(address) ?? throw new KeyNotFoundException($"There is no template '{address}'.")));

    /// <summary>A file of <c>art/</c> by its name, which may end in a colour: <c>field/spot#3d8bff</c>.</summary>
    public Sprite GetSprite(string name) => Cached(name, () =>
    {
        var sprite = Sprite.Read(name, ReadText);
        SpriteRead?.Invoke(sprite);
        return sprite;
    });

    public Rig GetRig(string name) =>
        Cached(name, () => new Rig($"rigs/{name}.json", Read<RigData>($"rigs/{name}.json"), this));

    public Effect GetEffect(string name) => Read<Effect>($"effects/{name}.json");

    public AudioClip GetSound(string name) => Cached(name, () => new AudioClip(Read<Score>($"sounds/{name}.json")));

    /// <summary>Reads a JSON file in the form that <see cref="ContentJson"/> describes.</summary>
    public T Read<T>(string path) => (T)Read(path, typeof(T));

    public object Read(string path, Type type) => Cached(type, path, () =>
    {
        var asset = ContentJson.Parse(path, ReadText(path), type);
        (asset as SettingsAsset)?.File = path;
        return asset;
    });

    private string ReadText(string path) => files.Read(path) ?? throw new ContentException(path, "", "no such file");

    private T Cached<T>(string name, Func<T> load)
        where T : class => (T)Cached(typeof(T), name, load);

    private object Cached(Type type, string name, Func<object> load)
    {
        if (!_assets.TryGetValue((type, name), out var asset))
        {
            _assets[(type, name)] = asset = load();
        }

        return asset;
    }
}
