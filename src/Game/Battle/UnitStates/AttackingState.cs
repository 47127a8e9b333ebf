/*
 * Holds a unit idle while an opponent is in reach and cleans up its animation on leaving. Entry
 * depends on CanAttack, so the check itself may change the aim; BombAttackingState builds on the
 * same entry test.
 */
using Project.Fighting.Interfaces;
using Project.Fighting.Units.Configs;
using Project.Fighting.Units.Configs.Skeleton;
using Project.Fighting.Units.Settings;

namespace Project.GamePlay.Fighting.States;

/// <summary>Stands within reach of an opponent.</summary>
public class AttackingState(
    IAttacker self,
    StatsConfig statsConfig,
    FlippingConfig flippingConfig,
    IPushable pushable,
    UnitStateMachine stateMachine,
    SkeletonConfig skeletonConfig)
    : EngagingState(self, statsConfig, flippingConfig, pushable, stateMachine, skeletonConfig)
{
    /// <summary>Asking turns the unit's aim to the nearest opponent.</summary>
    public bool CanAttack => TryEngage() && IsTargetInRange;

    public override bool CanEnter() => CanAttack;

    public override void OnStateEnter() => Animation.Play(Clips.Idle, isLooped: true);

    public override void OnStateExit()
    {
        base.OnStateExit();
        // Drops the looped idle clip and its pose, so neither carries over into the next state.
        Animation.Clear();
        Animation.SetToSetupPose();
    }
}
