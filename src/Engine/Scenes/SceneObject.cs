namespace Musterfield.Engine.Scenes;

/// <summary>
/// A node of a scene: a transform with components. A new object lies outside every scene, inactive and silent, so a
/// recipe can assemble it at leisure; it comes to life when it, or a parent, is put into one.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own switch, whatever the state of its parents.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>True while the object is in a scene and it and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal Runtime Runtime { get; } = Runtime.Current;

    /// <summary>Counts the activations, so that a routine can tell that it has been interrupted.</summary>
    internal int Activation { get; private set; }

    internal bool IsSceneRoot { get; set; }

    internal bool IsKeptAcrossLoads { get; private set; }

    /// <summary>What built this object, if it is a template.</summary>
    internal Func<SceneObject>? Recipe { get; set; }

    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Makes a child with the same kind of transform: a rectangle under a rectangle.</summary>
    public SceneObject AddChild(string name)
    {
        var child = new SceneObject(name, Transform is RectTransform ? new RectTransform() : null);
        child.Transform.SetParent(Transform, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Switches the object on or off; the notifications are sent before this returns.</summary>
    public void SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        RefreshActivity();
    }

    /// <summary>Lets the object, with the whole tree it is part of, survive scene loads.</summary>
    public void KeepAcrossLoads() => Transform.Root.SceneObject.IsKeptAcrossLoads = true;

    public T? GetComponent<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetComponentInParents<T>()
        where T : class => GetComponent<T>() ?? Transform.Parent?.SceneObject.GetComponentInParents<T>();

    /// <summary>The matches on this object and below it, parents first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Disables and destroys the object and its children at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        RefreshActivity();
        foreach (var component in _components)
        {
            component.NotifyDestroyed();
        }

        foreach (var child in Transform.Children.ToArray())
        {
            child.SceneObject.Destroy();
        }

        Transform.Detach();
    }

    internal void RefreshActivity()
    {
        // The whole tree changes state before anyone is told, so a handler finds its children as they will be.
        if (MarkActivity())
        {
            NotifyTree();
        }
    }

    private bool MarkActivity()
    {
        var isActive = IsActiveSelf && !IsDestroyed && (Transform.Parent?.SceneObject.IsActive ?? IsSceneRoot);
        if (isActive == IsActive)
        {
            return false;
        }

        IsActive = isActive;
        Activation += isActive ? 1 : 0;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].SceneObject.MarkActivity();
        }

        return true;
    }

    private void NotifyTree()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Notify();
        }

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.SceneObject.NotifyTree();

            // A handler moved or destroyed a sibling. Notifying twice is harmless, so begin again.
            if (i >= children.Count || children[i] != child)
            {
                i = -1;
            }
        }
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        found.AddRange(_components.OfType<T>());
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.IsActiveSelf)
            {
                child.SceneObject.Collect(found, includeInactive);
            }
        }
    }
}
