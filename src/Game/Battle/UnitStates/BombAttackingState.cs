using Project.Fighting.Interfaces;
using Project.Fighting.Units.Configs;
using Project.Fighting.Units.Configs.Skeleton;
using Project.Fighting.Units.Settings;

namespace Project.GamePlay.Fighting.States;

/// <summary>Kills the bomb as soon as it is within reach, which sets it off.</summary>
public sealed class BombAttackingState(
    IAttacker self,
    IPushable pushable,
    StatsConfig statsConfig,
    FlippingConfig flippingConfig,
    UnitStateMachine stateMachine,
    SkeletonConfig skeletonConfig)
    : AttackingState(self, statsConfig, flippingConfig, pushable, stateMachine, skeletonConfig)
{
    public override void OnStateEnter()
    {
        base.OnStateEnter();
        Self.TakeDamage(Self.Health);
    }
}
