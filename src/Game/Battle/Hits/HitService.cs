/*
 * Resolves a hit in one of two ways: an area attack gathers the colliders around the aim point,
 * and any other attack takes the aimed target if it is within range. Both send their victims
 * through ApplyDamageAndPush, which drops missing ones and those not on the opposing side.
 */
using Core;
using Project.Fighting.Interfaces;
using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;
using Project.GamePlay.Settings;
using Project.Helpers;

namespace Project.Fighting;

/// <summary>Finds whom a hit reaches, and damages and knocks back those of the opposite side.</summary>
public sealed class HitService : IHitService
{
    private LayerSettings _layerSettings = null!;

    public void Construct(LayerSettings layerSettings) => _layerSettings = layerSettings;

    public void ProcessHit(
        IAttacker attacker,
        AttackTarget? target,
        UnitProfileSettings unitProfile,
        StatsConfig statsConfig,
        float damageMultiplier)
    {
        if (target is null)
        {
            return;
        }

        if (statsConfig.AttackType == AttackType.Area)
        {
            // The aim falls back to the cached target's position, so a blast still lands when
            // there is no current target. The attack range is not checked on this path.
            var colliders = Runtime.Current.Physics.OverlapCircle(
                target.Position.AsVector2(), statsConfig.DamageRadius, _layerSettings.UnitLayer);
            foreach (var collider in colliders)
            {
                var victim = collider.GetComponent<IHealth>();
                ApplyDamageAndPush(attacker, victim, statsConfig, unitProfile, damageMultiplier);
            }
        }
        else if (target.IsWithin(statsConfig.AttackRange, PositionOf(attacker)))
        {
            // The range test can pass on the cached target's position; Target is null then, and
            // nobody is hurt.
            ApplyDamageAndPush(attacker, target.Target, statsConfig, unitProfile, damageMultiplier);
        }
    }

    public void ApplyDamageAndPush(
        IAttacker attacker, IHealth? victim, StatsConfig stats, UnitProfileSettings unitProfile, float damageMultiplier)
    {
        if (victim is null || !attacker.FactionProvider.Faction.IsEnemies(victim.FactionProvider.Faction))
        {
            return;
        }

        // Ties go to the even number: 5 damage at 0.5 is 2.5 and deals 2, while 7 gives 3.5 and
        // deals 4.
        victim.TakeDamage((int)MathF.Round(stats.Damage * damageMultiplier, MidpointRounding.ToEven));
        if (unitProfile.CanPush && victim is IPushable { CanBePushed: true } pushable)
        {
            // The push leads away from the attacker even in an area hit, not outward from the
            // blast's centre.
            var away = PositionOf(attacker).Direction(PositionOf(victim), isNormalized: true);
            pushable.Push(away.AsVector2() * unitProfile.PushForce);
        }
    }

    private static Vector3 PositionOf(IHealth unit) => unit.TransformProvider.Transform.Position;
}
