namespace Core;

/// <summary>The base of every pooled object: the steps by which it leaves its pool and is parked again.</summary>
public class PooledBehaviour : Component
{
    private Transform? _defaultParent;

    public PooledObjectType PooledObjectType { get; private set; }

    /// <summary>True while the instance is parked.</summary>
    public bool IsFree { get; set; }

    /// <summary>Game seconds until it parks itself, from now and from every later hand-out; 0 for never.</summary>
    public float FreeTimeout
    {
        get;
        set
        {
            field = value;
            StartAutoFree();
        }
    }

    public virtual void Prepare(Transform defaultParent, PooledObjectType pooledType)
    {
        _defaultParent = defaultParent;
        PooledObjectType = pooledType;
    }

    public virtual void SpawnFromPool()
    {
        SceneObject.SetActive(true);
        IsFree = false;
        StartAutoFree();
    }

    public virtual void BeforeReturnToPool() => Transform.SetParent(_defaultParent);

    public virtual void ReturnToPool() => SceneObject.SetActive(false);

    /// <summary>Runs once, when the instance has been made and before it is first parked.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Parks the instance. Doing so twice is harmless.</summary>
    public void Free()
    {
        BeforeReturnToPool();
        ReturnToPool();
        IsFree = true;
    }

    private void StartAutoFree()
    {
        if (FreeTimeout > 0)
        {
            StartRoutine(FreeCor());
        }
    }

    private IEnumerator<Wait> FreeCor()
    {
        yield return Wait.Seconds(FreeTimeout);
        Free();
    }
}
