/*
 * Moves a unit towards its target one physics step at a time. Entry needs an opponent that is out
 * of reach, the reverse of AttackingState's range test; MoveAsync then walks until the target is
 * in reach or lost and asks the state machine for the next state.
 */
using Core;
using Project.Fighting.Interfaces;
using Project.Fighting.Units.Configs;
using Project.Fighting.Units.Configs.Skeleton;
using Project.Fighting.Units.Settings;

namespace Project.GamePlay.Fighting.States;

/// <summary>Walks towards the nearest opponent until it is within reach.</summary>
public sealed class ChasingState(
    IAttacker self,
    StatsConfig statsConfig,
    RigidBody rigidbody,
    FlippingConfig flippingConfig,
    IPushable pushable,
    UnitStateMachine stateMachine,
    SkeletonConfig skeletonConfig)
    : EngagingState(self, statsConfig, flippingConfig, pushable, stateMachine, skeletonConfig)
{
    public override bool CanEnter() => TryEngage() && !IsTargetInRange;

    public override void OnStateEnter()
    {
        Animation.Play(Clips.Walk, isLooped: true);
        MoveAsync(RefreshToken()).Forget();
    }

    private async FrameTask MoveAsync(CancellationToken token)
    {
        var target = Self.AttackTarget;
        while (TryFindTarget() && !IsTargetInRange)
        {
            TryFlip(target.Target!.TransformProvider.Transform);
            var direction = Position.Direction(target.DistancePosition, isNormalized: true).AsVector2();
            // The direction has length 1, so speed does not depend on distance: at Speed 2 and a
            // step of 0.02 s the unit moves 0.04 units.
            rigidbody.MovePosition(rigidbody.Position + (direction * (StatsConfig.Speed * Clock.FixedStep)));
            await Wait.Tick(LoopPhase.PhysicsStep, token);
        }

        StateMachine.TryChangeState();
    }
}
