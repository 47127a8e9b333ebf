namespace Musterfield.Engine.Physics;

/// <summary>
/// Tells the listeners what entered and left their triggers. It compares overlaps after the library's step instead of
/// using the library's callbacks, so a listener is free to disable or move anything.
/// </summary>
internal sealed class Triggers(PhysicsWorld world, ILog log)
{
    private static readonly LayerMask AllLayers = new(~0);

    private readonly Roster<Trigger> _running = new();
    private readonly Dictionary<Collider, Trigger> _byCollider = [];

    public void Add(Collider collider)
    {
        if (collider.IsTrigger && collider.GetComponent<ITriggerListener>() is { } listener)
        {
            _running.Add(_byCollider[collider] = new Trigger(world, new Use(collider, collider.Sequence), listener));
        }
    }

    public void Remove(Collider collider)
    {
        if (_byCollider.Remove(collider, out var trigger))
        {
            _running.Remove(trigger);
        }
    }

    public void Update() => _running.ForEach(static trigger => trigger.Update(), log);

    /// <summary>A collider from being enabled to being disabled. Back from a pool, it is a newcomer.</summary>
    private readonly record struct Use(Collider Collider, long Sequence)
    {
        public bool IsCurrent => Collider.IsRunning && Collider.Sequence == Sequence;
    }

    private sealed class Trigger(PhysicsWorld world, Use own, ITriggerListener listener)
    {
        private List<Use> _inside = [];
        private List<Use> _before = [];

        public void Update()
        {
            (_before, _inside) = (_inside, _before);
            _inside.Clear();
            var center = own.Collider.Transform.Position.AsVector2();
            foreach (var other in world.Find(center, own.Collider.Extent, AllLayers))
            {
                if (other.IsSolid)
                {
                    _inside.Add(new Use(other, other.Sequence));
                }
            }

            foreach (var other in _before)
            {
                if (own.IsCurrent && !_inside.Contains(other))
                {
                    listener.OnTriggerExit(other.Collider);
                }
            }

            foreach (var other in _inside)
            {
                if (own.IsCurrent && other.IsCurrent && !_before.Contains(other))
                {
                    listener.OnTriggerEnter(other.Collider);
                }
            }
        }
    }
}
