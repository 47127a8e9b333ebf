/*
 * Adds a blast to the ordinary death: a hit goes through the hit service, followed by an explosion
 * effect chosen by side and a light haptic tap.
 */
using Core;
using Core.Services;
using Project.Fighting;
using Project.Fighting.Interfaces;
using Project.Fighting.Units.Configs.Skeleton;
using Project.Fighting.Units.Settings;
using Project.Helpers;

namespace Project.GamePlay.Fighting.States;

/// <summary>Explodes, whatever killed the bomb.</summary>
public sealed class BombDyingState(
    IAttacker self,
    IHitService hitService,
    UnitProfileSettings unitProfile,
    IParticleSystem particlePoolSystem,
    StatsConfig statsConfig,
    IPushable pushable,
    UnitStateMachine stateMachine,
    SkeletonConfig skeletonConfig,
    IHapticService hapticService)
    : DyingState(self, unitProfile, particlePoolSystem, pushable, stateMachine, skeletonConfig)
{
    public override void OnStateEnter()
    {
        base.OnStateEnter();
        // The bomb is passed as its own target, so the hit does not depend on an opponent being
        // aimed at; a multiplier of 1 leaves the damage unscaled.
        hitService.ProcessHit(self, new AttackTarget(self, self), UnitProfile, statsConfig, damageMultiplier: 1);
        Emit(self.FactionProvider.Faction.IsPlayer()
            ? ParticleType.PlayerBombExplosion
            : ParticleType.EnemyBombExplosion);
        hapticService.PlayPreset(HapticPreset.LightImpact);
    }
}
