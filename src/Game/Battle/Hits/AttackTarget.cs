using Core;
using Project.Fighting.Interfaces;
using Project.GamePlay.Fighting.Container;

namespace Project.Fighting;

/// <summary>What one attacker aims at.</summary>
public sealed class AttackTarget
{
    private readonly IHealth _owner;
    private readonly HealthEntityContainer? _healthEntityContainer;

    /// <summary>A unit's own aim, which follows the nearest opponent.</summary>
    public AttackTarget(IHealth owner, HealthEntityContainer healthEntityContainer)
    {
        _owner = owner;
        _healthEntityContainer = healthEntityContainer;
    }

    /// <summary>A fixed aim.</summary>
    public AttackTarget(IHealth owner, IHealth target)
    {
        _owner = owner;
        Target = target;
    }

    public IHealth? Target { get; set; }

    /// <summary>The last target found. It may have died since, and only lends its position.</summary>
    public IHealth? CachedTarget { get; set; }

    public Vector3 Position => (Target ?? CachedTarget)?.TransformProvider.Transform.Position ?? Vector3.Zero;

    public Vector3 DistancePosition => Position;

    public void TryChangeTarget()
    {
        Target = _healthEntityContainer?.FindNearest(_owner);
        CachedTarget = Target ?? CachedTarget;
    }

    public bool IsWithin(float sqrDistance, Vector3 point) => point.IsInSqrRange(DistancePosition, sqrDistance);
}
