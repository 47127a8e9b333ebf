/*
 * Runs an attack loop while CanAttack holds, then asks the state machine to move on. Each pass
 * waits out what is left of the delay, re-targets, turns, starts the attack clip and waits again.
 * A second task with its own token brings back the idle clip after the attack clip's duration.
 * Leaving the state cancels both tasks.
 */
using Core;
using Project.Fighting.Interfaces;
using Project.Fighting.Units.Configs;
using Project.Fighting.Units.Configs.Skeleton;
using Project.Fighting.Units.Settings;
using Project.GamePlay.Abilities;
using Project.GamePlay.Abilities.Modifiers;

namespace Project.GamePlay.Fighting.States;

/// <summary>Swings or shoots on a steady rhythm. The blow itself lands at the attack clip's hit event.</summary>
public sealed class WeaponAttackingState(
    IAttacker self,
    StatsConfig statsConfig,
    FlippingConfig flippingConfig,
    IPushable pushable,
    UnitStateMachine stateMachine,
    SkeletonConfig skeletonConfig,
    IAbilityProvider abilityProvider)
    : AttackingState(self, statsConfig, flippingConfig, pushable, stateMachine, skeletonConfig)
{
    /// <summary>
    /// Kept when the state is left, so going away and coming back wins no extra swing: with the
    /// next attack due at 10.8, a return at 10.3 still waits 0.5.
    /// </summary>
    private float _nextAttackTime;
    private CancellationTokenSource? _idleToken;

    public float TimeToNextAttack => _nextAttackTime - Now;

    /// <summary>
    /// Worked out at each use, so a buff counts from the next wait on. A multiplier of 0.25 turns a
    /// delay of 2 into 1.5.
    /// </summary>
    public float GetModifiedAttackDelay =>
        (1 - abilityProvider.GetModifier<AttackSpeedModifier>(AbilityType.AttackSpeed)!.GetMultiplier())
        * StatsConfig.AttackDelay;

    private static float Now => Runtime.Current.Clock.RealTime;

    public override void OnStateEnter()
    {
        base.OnStateEnter();
        AttackAsync(RefreshToken()).Forget();
    }

    public override void OnStateExit()
    {
        base.OnStateExit();
        // A pending switch to the idle clip would otherwise replace the clip of the next state.
        TaskUtil.CancelToken(ref _idleToken);
    }

    private async FrameTask AttackAsync(CancellationToken token)
    {
        while (CanAttack)
        {
            TaskUtil.CancelToken(ref _idleToken);
            if (TimeToNextAttack > 0)
            {
                await Wait.Seconds(TimeToNextAttack, token);
            }

            Swing();
            await Wait.Seconds(GetModifiedAttackDelay, token);
        }

        StateMachine.TryChangeState();
    }

    private void Swing()
    {
        Self.AttackTarget.TryChangeTarget();
        // Without a target this passes null, and the unit keeps its facing.
        TryFlip(Self.AttackTarget.Target?.TransformProvider.Transform);
        _nextAttackTime = Now + GetModifiedAttackDelay;
        var clip = Animation.Play(Clips.Attack, isLooped: false);
        Animation.TimeScale = StatsConfig.AnimationSpeed;
        IdleAsync(clip.Duration, TaskUtil.RefreshToken(ref _idleToken)).Forget();
    }

    private async FrameTask IdleAsync(float delay, CancellationToken token)
    {
        await Wait.Seconds(delay, token);
        Animation.Play(Clips.Idle, isLooped: true);
    }
}
