namespace Musterfield.Engine.Scenes;

/// <summary>An object's place in the tree and in the world: x to the right, y up, z away from the viewer.</summary>
public class Transform
{
    private readonly List<Transform> _children = [];
    private Vector3 _offset;
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _scale;
    private Matrix3x2 _matrix;
    private bool _isStale = true;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => _children;

    public Vector3 LocalPosition
    {
        get => _offset + new Vector3(Origin, 0);
        set => Offset = value - new Vector3(Origin, 0);
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Fresh()._position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Scale => Fresh()._scale;

    /// <summary>Local to world as the viewer sees it: a half turn about the vertical axis is a mirror image.</summary>
    public Matrix3x2 Matrix => Fresh()._matrix;

    /// <summary>The point of the parent's space from which <see cref="Offset"/> is measured.</summary>
    private protected virtual Vector2 Origin => Vector2.Zero;

    private protected Vector3 Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            Invalidate();
        }
    }

    public Vector3 ToWorld(Vector3 local) => Position + Vector3.Transform(local * Scale, Rotation);

    public Vector3 ToLocal(Vector3 world) =>
        Unscale(Vector3.Transform(world - Position, Quaternion.Conjugate(Rotation)));

    /// <summary>Moves the object under another parent or, with null, to the top of the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent)
        {
            return;
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        var wasInScene = Root.SceneObject.IsSceneRoot;
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        Invalidate();
        if (keepWorldPlacement)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = parent?.Unscale(scale) ?? scale;
        }

        if (parent is null && wasInScene)
        {
            SceneObject.Runtime.Scenes.Add(SceneObject);
        }

        SceneObject.RefreshActivity();
    }

    /// <summary>Moves the object behind its siblings in the tree, so that it is drawn in front of them.</summary>
    public void SetAsLastSibling()
    {
        Parent?._children.Remove(this);
        Parent?._children.Add(this);
    }

    internal void Detach()
    {
        Parent?._children.Remove(this);
        Parent = null;
        SceneObject.Runtime.Scenes.Remove(SceneObject);
    }

    private protected void Invalidate()
    {
        // Refreshing a child refreshes its parents, so everything under a stale transform is stale already.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        foreach (var child in _children)
        {
            child.Invalidate();
        }
    }

    private static float Divide(float value, float scale) => scale == 0 ? value : value / scale;

    private Vector3 Unscale(Vector3 value) =>
        new(Divide(value.X, Scale.X), Divide(value.Y, Scale.Y), Divide(value.Z, Scale.Z));

    private Transform Fresh()
    {
        if (_isStale)
        {
            Refresh();
        }

        return this;
    }

    private void Refresh()
    {
        _position = Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        _rotation = Parent is null ? LocalRotation : Parent._rotation * LocalRotation;
        _scale = Parent is null ? LocalScale : Parent._scale * LocalScale;
        var (x, y, z, w) = (_rotation.X, _rotation.Y, _rotation.Z, _rotation.W);
        _matrix = new Matrix3x2(
            _scale.X * (1 - (2 * ((y * y) + (z * z)))), _scale.X * 2 * ((x * y) + (z * w)),
            _scale.Y * 2 * ((x * y) - (z * w)), _scale.Y * (1 - (2 * ((x * x) + (z * z)))),
            _position.X, _position.Y);
        _isStale = false;
    }
}
