namespace Musterfield.Engine.Scenes;

/// <summary>A behaviour or a look attached to a scene object.</summary>
public abstract class Component
{
    private bool _hasWoken;
    private bool _hasStarted;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform { get; private set; } = null!;

    /// <summary>The component's own switch, whatever the state of its object.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
            {
                Notify();
            }
        }
    } = true;

    /// <summary>True between the enable and the disable notification.</summary>
    public bool IsRunning { get; private set; }

    protected Runtime Runtime => SceneObject.Runtime;

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    /// <summary>Runs the steps to their first wait. Refused, with null, unless enabled and active.</summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps)
    {
        if (!Enabled || SceneObject is not { IsActive: true })
        {
            return null;
        }

        var routine = new Routine(SceneObject, steps);
        ((IContinuation)routine).Resume();
        return routine;
    }

    internal void AttachTo(SceneObject sceneObject)
    {
        SceneObject = sceneObject;
        Transform = sceneObject.Transform;
        Notify();
    }

    /// <summary>Sends whichever notifications are due. A handler may switch the object and so re-enter.</summary>
    internal void Notify()
    {
        if (SceneObject.IsActive && !_hasWoken)
        {
            _hasWoken = true;
            Send(static component => component.OnWake());
        }

        var shouldRun = Enabled && SceneObject.IsActive;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (_hasStarted)
        {
            FollowLoop(shouldRun);
        }
        else if (shouldRun)
        {
            Runtime.Notifications.QueueStart(this);
        }

        Send(shouldRun ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void StartIfRunning()
    {
        if (IsRunning && !_hasStarted)
        {
            _hasStarted = true;
            FollowLoop(true);
            Send(static component => component.OnStart());
        }
    }

    internal void NotifyDestroyed()
    {
        if (_hasWoken)
        {
            Send(static component => component.OnDestroy());
        }
    }

    /// <summary>Once, when the object first becomes active; parents wake before their children.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, early in the first frame that finds the component running.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, and only if the component has woken.</summary>
    protected virtual void OnDestroy()
    {
    }

    private static void Follow<T>(Roster<T> roster, T? listener, bool isFollowing)
        where T : class
    {
        if (listener is null)
        {
            return;
        }

        if (isFollowing)
        {
            roster.Add(listener);
        }
        else
        {
            roster.Remove(listener);
        }
    }

    private void FollowLoop(bool isFollowing)
    {
        Follow(Runtime.Notifications.Updates, this as IUpdate, isFollowing);
        Follow(Runtime.Notifications.LateUpdates, this as ILateUpdate, isFollowing);
    }

    private void Send(Action<Component> notification) => Runtime.Log.Guard(this, notification);
}
