/*
 * Launches a pooled projectile from the shot point each time Attack is called, which the attack
 * clip's hit event does. Construct must have supplied the pool and the particle system by then.
 */
using Core;
using Core.StateMachine;
using Project.Fighting.Units.Projectiles;

namespace Project.Fighting.Units;

/// <summary>A unit that attacks by launching its profile's projectile.</summary>
public class RangeUnit(UnitParts parts, Transform shotPoint, bool hasShotFx) : SpawnableUnit(parts)
{
    private IPoolSystem _poolSystem = null!;
    private IParticleSystem _particleSystem = null!;

    public void Construct(IPoolSystem poolSystem, IParticleSystem particleSystem)
    {
        _poolSystem = poolSystem;
        _particleSystem = particleSystem;
    }

    public override void Attack()
    {
        // The profile of a ranged unit must name a projectile.
        var projectile = _poolSystem.Get<Projectile>(
            UnitProfile.Projectile!, shotPoint.Position, shotPoint.Rotation, null);
        // A pooled projectile may come from another shooter, so it gets its owner, target and
        // stats at every launch.
        projectile.Setup(HitService, this, AttackTarget, UnitProfile, StatsConfig, this);
        if (hasShotFx)
        {
            _particleSystem.Emit(ParticleType.CannoneerShot, shotPoint.Position, default);
        }
    }

    protected override IState InitializeStateMachine() =>
        SetupTransitions(CreateWeaponAttackingState(), CreateDyingState());
}
