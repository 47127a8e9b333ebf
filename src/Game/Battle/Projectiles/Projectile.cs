/*
 * Holds what a shot needs from launch to hit: the shooter, the target, and the settings and
 * services that work out the damage. Setup stores these and then calls Run, which records the two
 * end points and hands over to the subclass's LaunchProjectile. The subclass decides when the shot
 * lands; its Attack calls Hit and then gives the projectile back with Free. Construct and Setup
 * must both come before the flight, and Setup runs again for a new shot, since it overwrites the
 * values of the last one.
 */
using Core;
using Project.Fighting.Interfaces;
using Project.Fighting.Units.Settings;
using Project.GamePlay.Abilities;
using Project.GamePlay.Abilities.Modifiers;
using Project.Helpers;

namespace Project.Fighting.Units.Projectiles;

/// <summary>A ranged unit's shot, which carries the shooter's hit to where it lands.</summary>
public abstract class Projectile(float speed, TrailRenderer? trailRenderer) : PooledBehaviour
{
    private IHitService _hitService = null!;
    private UnitProfileSettings _profileSettings = null!;
    private StatsConfig _statsConfig = null!;
    private IAbilityProvider _abilityProvider = null!;

    /// <summary>World units a second.</summary>
    public float Speed => speed;

    /// <summary>Only the player's shots gain from damage buffs.</summary>
    public float DamageMultiplier => Owner.FactionProvider.Faction.IsEnemy()
        ? 1
        : _abilityProvider.GetModifier<DamageModifier>(AbilityType.Damage)!.GetMultiplier();

    protected IPoolSystem PoolSystem { get; private set; } = null!;

    protected IAttacker Owner { get; private set; } = null!;

    /// <summary>The shooter's own aim: it moves on when the shooter re-targets during the flight.</summary>
    protected AttackTarget Target { get; private set; } = null!;

    protected Vector3 StartPosition { get; private set; }

    protected Vector3 TargetPosition { get; private set; }

    public void Construct(IPoolSystem poolSystem) => PoolSystem = poolSystem;

    public void Setup(
        IHitService hitService,
        IAttacker owner,
        AttackTarget target,
        UnitProfileSettings profileSettings,
        StatsConfig statsConfig,
        IAbilityProvider abilityProvider)
    {
        _hitService = hitService;
        Owner = owner;
        Target = target;
        _profileSettings = profileSettings;
        _statsConfig = statsConfig;
        _abilityProvider = abilityProvider;
        // Has to stay last, because launching reads Target and Owner.
        Run();
    }

    public void Run()
    {
        // Start and target positions must be set first, since LaunchProjectile steers by them.
        InitializeMovementParameters();
        LaunchProjectile();
    }

    public override void SpawnFromPool()
    {
        base.SpawnFromPool();
        // Without this, a reused projectile could draw a trail from where it last flew.
        trailRenderer?.Clear();
    }

    protected virtual void InitializeMovementParameters()
    {
        StartPosition = Transform.Position;
        // Copied once, so the flight keeps its course if the target moves.
        TargetPosition = Target.DistancePosition;
    }

    protected abstract void LaunchProjectile();

    protected abstract void Attack(AttackTarget target);

    /// <summary>
    /// DamageMultiplier is read at the moment of the hit, not at launch.
    /// </summary>
    protected void Hit(AttackTarget target) =>
        _hitService.ProcessHit(Owner, target, _profileSettings, _statsConfig, DamageMultiplier);

    /// <summary>Turns the projectile's tip, which is drawn pointing up, along the heading.</summary>
    protected void PointAlong(Vector3 heading) =>
        Transform.Rotation = Rotations.AboutZ(float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)) - 90);
}
