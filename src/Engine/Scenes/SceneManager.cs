namespace Musterfield.Engine.Scenes;

/// <summary>The objects at the top of the world, and the recipes of the scenes that can replace them.</summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> _recipes = [];
    private readonly List<SceneObject> _roots = [];
    private readonly Queue<SceneLoad> _pending = new();

    /// <summary>The name of the scene loaded last.</summary>
    public string? ActiveScene { get; private set; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    /// <param name="name">What <see cref="Load"/> asks for.</param>
    /// <param name="recipe">Builds the scene's top objects, in the order in which they wake.</param>
    public void Register(string name, Func<IEnumerable<SceneObject>> recipe) => _recipes[name] = recipe;

    public bool Contains(string name) => _recipes.ContainsKey(name);

    /// <summary>Asks for everything that is not kept across loads to be replaced by the named scene.</summary>
    public SceneLoad Load(string name)
    {
        var load = new SceneLoad(name);
        _pending.Enqueue(load);
        return load;
    }

    /// <summary>Puts a parentless object into the current scene, which wakes it.</summary>
    public void Add(SceneObject root)
    {
        _roots.Add(root);
        root.IsSceneRoot = true;
        root.RefreshActivity();
    }

    /// <summary>Every match in the world, parents first. It walks the whole tree: not for every frame.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) =>
    [
        .. _roots
            .Where(root => includeInactive || root.IsActive)
            .SelectMany(root => root.GetComponentsInChildren<T>(includeInactive)),
    ];

    internal void Remove(SceneObject root)
    {
        if (root.IsSceneRoot)
        {
            _roots.Remove(root);
            root.IsSceneRoot = false;
        }
    }

    internal void LoadPending()
    {
        if (!_pending.TryDequeue(out var load))
        {
            return;
        }

        try
        {
            Replace(load.Name);
            load.Finish(null);
        }
        catch (Exception error)
        {
            load.Finish(error);
        }
    }

    internal void UnloadAll() => Unload([.. _roots]);

    private static void Unload(List<SceneObject> roots)
    {
        // Newest first, so that a nested scope ends before the one it resolves through.
        foreach (var root in Enumerable.Reverse(roots))
        {
            root.GetComponent<ISceneOwner>()?.TearDown();
        }

        // A dispose hook may have taken an object to safety under a parent that stays.
        foreach (var root in roots.Where(root => root.IsSceneRoot))
        {
            root.Destroy();
        }
    }

    private void Replace(string name)
    {
        if (!_recipes.TryGetValue(name, out var recipe))
        {
            throw new InvalidOperationException($"There is no scene named '{name}'.");
        }

        // Assembled first, so that a broken recipe leaves the old scene standing.
        var roots = recipe().OrderBy(root => root.GetComponent<ISceneOwner>() is null).ToList();
        Unload(_roots.FindAll(root => !root.IsKeptAcrossLoads));
        ActiveScene = name;
        roots.ForEach(Add);
    }
}
