/*
 * Keeps a list of instances for each template, and an instance stays in its list whether parked or
 * in use; only IsFree tells the two apart. Get makes sure that the pool exists, picks the first
 * free instance or adds one, places it and activates it. Parking it through Free makes it
 * available again. Lists only grow, until DestroyPool drops one whole.
 */
namespace Core;

/// <summary>The one pool of the run. Its instances live under its object, and so outlast every scene.</summary>
public sealed class ObjectPoolingSystem : RuntimeComponent<ObjectPoolingSystem>, IPoolSystem
{
    /// <summary>
    /// Ordered, because ReleaseAll reaches the pools by position while parking may add more.
    /// </summary>
    private readonly OrderedDictionary<PooledBehaviour, List<PooledBehaviour>> _pools = [];
    private IResolver _objectResolver = null!;

    public void Construct(IResolver objectResolver) => _objectResolver = objectResolver;

    public void CreatePool(PooledBehaviour template, PooledObjectType pooledType, int initialCount)
    {
        if (!_pools.TryGetValue(template, out var instances))
        {
            _pools[template] = instances = [];
        }

        // Busy instances count too: a pool of 3 asked for 5 gains two, and a pool of 5 asked for 3
        // stays as it is.
        while (instances.Count < initialCount)
        {
            instances.Add(InstantiateAndPrepare(template, pooledType));
        }
    }

    public T Get<T>(PooledBehaviour template, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : class
    {
        EnsurePoolInitialized(template);
        var instance = GetOrCreateInstance(template);
        InitializeInstance(instance, position, rotation, parent);
        // The detour through object is needed because T may be any class or interface, unrelated
        // to PooledBehaviour for the compiler. An instance that is not a T makes the cast throw.
        return (T)(object)instance;
    }

    public void ReleaseAll()
    {
        // By index, here and within a pool: an object that is being parked may ask for another.
        for (var i = 0; i < _pools.Count; i++)
        {
            ReleasePool(_pools.GetAt(i).Key);
        }
    }

    public void DestroyPool(PooledBehaviour template)
    {
        if (_pools.Remove(template, out var instances))
        {
            // Instances still in use are destroyed as well. A later Get for this template starts a
            // new pool.
            instances.ForEach(instance => instance.SceneObject.Destroy());
        }
    }

    /// <summary>Places the instance and hands it out.</summary>
    public static void InitializeInstance(
        PooledBehaviour instance, Vector3 position, Quaternion rotation, Transform? parent)
    {
        if (parent is not null)
        {
            instance.Transform.SetParent(parent);
        }

        // Placed after the change of parent, so that the change cannot shift it, and before
        // activation, so that code run on enabling finds it in its final place. Without a parent
        // it stays where parking put it.
        instance.Transform.Position = position;
        instance.Transform.Rotation = rotation;
        instance.SpawnFromPool();
    }

    public void EnsurePoolInitialized(PooledBehaviour template)
    {
        if (!_pools.ContainsKey(template))
        {
            CreatePool(template, PooledObjectType.FreeOnBattleEnd, 1);
        }
    }

    /// <summary>The template must have a pool. The instance is still parked.</summary>
    public PooledBehaviour GetOrCreateInstance(PooledBehaviour template)
    {
        var instances = _pools[template];
        // Finding an instance does not reserve it: it counts as free until SpawnFromPool runs, so
        // a second call before that returns the same one.
        var instance = instances.Find(static candidate => candidate.IsFree);
        if (instance is null)
        {
            instance = InstantiateAndPrepare(template, PooledObjectType.FreeOnBattleEnd);
            instances.Add(instance);
        }

        return instance;
    }

    /// <summary>Makes a parked instance, which no pool lists yet.</summary>
    public PooledBehaviour InstantiateAndPrepare(PooledBehaviour template, PooledObjectType pooledType)
    {
        var instance = _objectResolver.Instantiate(template, Transform);
        // Prepare comes first because Free moves the instance under the parent that Prepare
        // stores.
        instance.Prepare(Transform, pooledType);
        instance.Init();
        instance.Free();
        return instance;
    }

    public void ReleasePool(PooledBehaviour template)
    {
        // A template without a pool gives an empty list, so nothing happens.
        var instances = _pools.GetValueOrDefault(template) ?? [];
        for (var i = 0; i < instances.Count; i++)
        {
            instances[i].Free();
        }
    }
}
