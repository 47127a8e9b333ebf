/*
 * Gives combat states a common way to pick an opponent, judge its distance and turn round.
 * TryEngage re-targets before it looks at the unit itself, so the target is refreshed even when
 * the answer is no. A turn runs as a task of its own beside the state's loop, and leaving the
 * state ends both.
 */
using Core;
using Project.Fighting.Interfaces;
using Project.Fighting.Units.Configs;
using Project.Fighting.Units.Configs.Skeleton;
using Project.Fighting.Units.Settings;
using Project.Helpers;

namespace Project.GamePlay.Fighting.States;

/// <summary>A state in which the unit aims at the nearest opponent and turns to face it.</summary>
public abstract class EngagingState(
    IAttacker self,
    StatsConfig statsConfig,
    FlippingConfig flippingConfig,
    IPushable pushable,
    UnitStateMachine stateMachine,
    SkeletonConfig skeletonConfig) : UnitState(pushable, stateMachine, skeletonConfig)
{
    private CancellationTokenSource? _flipToken;

    protected IAttacker Self => self;

    protected StatsConfig StatsConfig => statsConfig;

    protected Vector3 Position => self.TransformProvider.Transform.Position;

    protected bool IsTargetInRange => self.AttackTarget.IsWithin(statsConfig.AttackRange, Position);

    public override void OnStateExit()
    {
        base.OnStateExit();
        // The base cancels only the state's loop. The turn has its own token and would otherwise
        // run on into the next state.
        TaskUtil.CancelToken(ref _flipToken);
    }

    /// <summary>Re-targets, then tells whether the unit is fit to fight and has a living opponent.</summary>
    protected bool TryEngage() => TryFindTarget() && self.IsAlive && !Pushable.IsPushed;

    protected bool TryFindTarget()
    {
        self.AttackTarget.TryChangeTarget();
        return self.AttackTarget.Target is { IsAlive: true };
    }

    protected void TryFlip(Transform? target)
    {
        var transform = self.TransformProvider.Transform;
        // The facing is switched as a turn begins, so repeated calls do not restart it. With a
        // threshold of 0.5, a left-facing unit at x = 2 ignores a target at 2.4 and turns for one
        // at 2.6.
        if (FlipHelper.ShouldFlip(transform, target, flippingConfig, out var toAngleY))
        {
            var token = TaskUtil.RefreshToken(ref _flipToken);
            FlipHelper.PerformFlipAsync(transform, flippingConfig, toAngleY, token).Forget();
        }
    }
}
