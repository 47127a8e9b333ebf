using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Musterfield.Engine.Physics;

/// <summary>
/// A shape centred on its object, in world units whatever the object's scale. It is solid when the object has a
/// <see cref="RigidBody"/> and it is no trigger; otherwise only queries find it.
/// </summary>
public abstract class Collider(int layer) : Component
{
    private Vector3 _syncedPosition;

    public int Layer => layer;

    /// <summary>Makes it report overlaps to the <see cref="ITriggerListener"/> on its object.</summary>
    public bool IsTrigger { get; init; }

    internal bool IsSolid => RigidBody is not null && !IsTrigger;

    internal RigidBody? RigidBody { get; private set; }

    internal Body Body { get; private set; } = null!;

    /// <summary>Rises with every enabling; it orders query results and tells one use from the next.</summary>
    internal long Sequence { get; set; }

    /// <summary>The radius of the smallest circle about the object that holds the shape.</summary>
    internal abstract float Extent { get; }

    /// <summary>Whether the shape comes within the distance of the point.</summary>
    internal abstract bool IsWithin(float distance, Vector2 point);

    /// <summary>Brings the body to where the game has put the object.</summary>
    internal void SyncBody()
    {
        if (Transform.Position != _syncedPosition)
        {
            _syncedPosition = Transform.Position;
            Body.Position = _syncedPosition.AsVector2().ToLibrary();
        }
    }

    /// <summary>Brings the object to where the step has put the body.</summary>
    internal void SyncTransform()
    {
        var position = new Vector3(Body.Position.X, Body.Position.Y, _syncedPosition.Z);
        if (position != _syncedPosition)
        {
            Transform.Position = position;
            _syncedPosition = Transform.Position;
        }
    }

    protected override void OnWake()
    {
        RigidBody = GetComponent<RigidBody>();
        Body = Runtime.Physics.CreateBody(IsSolid ? BodyType.Dynamic : BodyType.Kinematic);
        RefreshShape();
    }

    protected override void OnEnable()
    {
        SyncBody();
        Body.Enabled = true;
        Runtime.Physics.Add(this);
    }

    protected override void OnDisable()
    {
        Runtime.Physics.Remove(this);
        Body.Enabled = false;
    }

    protected override void OnDestroy() => Body.World.Remove(Body);

    private protected void RefreshShape()
    {
        if (Body is null)
        {
            return;
        }

        if (Body.FixtureList.Count > 0)
        {
            Body.Remove(Body.FixtureList[0]);
        }

        // The library only ever holds circles: other shapes are found by the circle around them, then tested exactly.
        var fixture = Body.CreateFixture(new CircleShape(Extent, 1));
        fixture.Tag = this;
        fixture.Friction = 0;
        fixture.CollidesWith = IsSolid ? Category.All : Category.None;
        Body.Mass = RigidBody?.Mass ?? 1;
    }
}
