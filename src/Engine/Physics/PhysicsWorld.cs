using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;

namespace Musterfield.Engine.Physics;

/// <summary>The colliders that are enabled: their movement, contacts and triggers, and queries over them.</summary>
public sealed class PhysicsWorld
{
    private readonly World _world = new(Vector2.Zero.ToLibrary());
    private readonly List<Collider> _colliders = [];
    private readonly List<Collider> _found = [];
    private readonly QueryReportFixtureDelegate _collect;
    private readonly Triggers _triggers;
    private long _sequence;

    internal PhysicsWorld(ILog log)
    {
        _triggers = new Triggers(this, log);
        _collect = fixture =>
        {
            _found.Add((Collider)fixture.Tag);
            return true;
        };
    }

    /// <summary>For ballistic sums. Bodies lie on the ground and do not feel it.</summary>
    public static Vector3 Gravity3D => new(0, -9.81f, 0);

    internal List<Fence> Fences { get; } = [];

    /// <summary>A snapshot of the colliders that reach into the circle, in the order they were enabled.</summary>
    public Collider[] OverlapCircle(Vector2 center, float radius, LayerMask layers)
    {
        SyncBodies();
        return [.. Find(center, radius, layers)];
    }

    /// <summary>Writes as many of the colliders under the point as fit, and returns how many it wrote.</summary>
    public int OverlapPoint(Vector2 point, Span<Collider?> results, LayerMask layers)
    {
        SyncBodies();
        var found = Find(point, 0, layers);
        var count = Math.Min(found.Count, results.Length);
        for (var i = 0; i < count; i++)
        {
            results[i] = found[i];
        }

        return count;
    }

    internal Body CreateBody(BodyType type)
    {
        var body = _world.CreateBody(bodyType: type);
        body.FixedRotation = true;
        body.SleepingAllowed = false;
        body.Enabled = false;
        return body;
    }

    internal void Add(Collider collider)
    {
        collider.Sequence = ++_sequence;
        _colliders.Add(collider);
        _triggers.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        _triggers.Remove(collider);
    }

    internal void Step()
    {
        if (_colliders.Count == 0)
        {
            return;
        }

        foreach (var collider in _colliders)
        {
            collider.SyncBody();
            if (collider.RigidBody is { } rigidBody)
            {
                var velocity = rigidBody.TakeStepVelocity();
                collider.Body.LinearVelocity = velocity.ToLibrary();

                // Sweeping is slow and makes garbage, and a move shorter than the body's radius can skip nothing.
                var isFast = velocity.Length() * Clock.FixedStep > collider.Extent;
                collider.Body.IsBullet = rigidBody.IsContinuous && isFast;
            }
        }

        // Crowds only need to spread, not to stack stably, so a few passes of the solver are enough.
        var iterations = new SolverIterations
        {
            VelocityIterations = 4,
            PositionIterations = 2,
            TOIVelocityIterations = 4,
            TOIPositionIterations = 4,
        };
        _world.Step(Clock.FixedStep, ref iterations);
        foreach (var collider in _colliders)
        {
            if (collider.IsSolid)
            {
                KeepWithinFences(collider);
            }

            if (collider.RigidBody is not null)
            {
                collider.SyncTransform();
            }
        }

        _triggers.Update();
    }

    /// <summary>The result is only valid until the next query.</summary>
    internal List<Collider> Find(Vector2 center, float radius, LayerMask layers)
    {
        _found.Clear();
        var box = new AABB((center - new Vector2(radius)).ToLibrary(), (center + new Vector2(radius)).ToLibrary());
        _world.QueryAABB(_collect, ref box);
        for (var i = _found.Count - 1; i >= 0; i--)
        {
            if (!layers.Contains(_found[i].Layer) || !_found[i].IsWithin(radius, center))
            {
                _found.RemoveAt(i);
            }
        }

        _found.Sort(static (a, b) => a.Sequence.CompareTo(b.Sequence));
        return _found;
    }

    private void KeepWithinFences(Collider collider)
    {
        foreach (var fence in Fences)
        {
            var reached = new Vector2(collider.Body.Position.X, collider.Body.Position.Y);
            var allowed = fence.Confine(collider.Transform.Position.AsVector2(), reached, collider.Extent);
            if (allowed != reached)
            {
                collider.Body.Position = allowed.ToLibrary();
            }
        }
    }

    private void SyncBodies()
    {
        foreach (var collider in _colliders)
        {
            collider.SyncBody();
        }
    }
}
