namespace Core;

/// <summary>Hands out copies of templates and takes them back, so that a battle builds and destroys nothing.</summary>
public interface IPoolSystem
{
    /// <summary>Grows the template's pool to at least <paramref name="initialCount"/> instances, free or not.</summary>
    void CreatePool(PooledBehaviour template, PooledObjectType pooledType, int initialCount);

    /// <summary>Places and activates the oldest free instance, or a new one when all are busy.</summary>
    T Get<T>(PooledBehaviour template, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : class;

    /// <summary>Parks every instance of every pool.</summary>
    void ReleaseAll();
}
