/*
 * Carries a pushed unit through the air in physics steps, plays the landing and then hands control
 * back to the state machine. The whole sequence is one task started on entry, and leaving the
 * state cancels it.
 */
using Core;
using Project.Fighting.Interfaces;
using Project.Fighting.Units.Configs.Skeleton;
using Project.Fighting.Units.Settings;

namespace Project.GamePlay.Fighting.States;

/// <summary>Is thrown back by a blow, and can do nothing until it has landed.</summary>
public sealed class FlyingState(
    IHealth self,
    IPushable pushable,
    RigidBody rigidbody,
    UnitProfileSettings profileSettings,
    UnitStateMachine stateMachine,
    SkeletonConfig skeletonConfig) : UnitState(pushable, stateMachine, skeletonConfig)
{
    public override bool CanEnter() => self.IsAlive && Pushable.IsPushed;

    public override void OnStateEnter()
    {
        Animation.Play(Clips.FlyStart, isLooped: false);
        WaiterAsync(profileSettings.FlyTime, RefreshToken()).Forget();
    }

    public override void OnStateExit()
    {
        base.OnStateExit();
        // A flight that is cut short may not reach its own reset, so the body's mode is restored
        // here too.
        rigidbody.IsContinuous = false;
    }

    private async FrameTask WaiterAsync(float flyTime, CancellationToken token)
    {
        // Spreads a distance of impulse / mass over the flight. Impulse 10, mass 2, 0.5 s and a
        // fixed step of 0.02 s give 0.2 per step, or 5 in 25 steps.
        var step = Pushable.PushImpulse / Pushable.Mass / flyTime * Clock.FixedStep;
        rigidbody.IsContinuous = true;
        await FrameTaskExtensions.Lerp(
            (Body: rigidbody, Step: step),
            static (flight, _) => flight.Body.MovePosition(flight.Body.Position + flight.Step),
            flyTime,
            curve: null,
            token,
            loopPhase: LoopPhase.PhysicsStep);

        var landing = Animation.Play(Clips.FlyFinish, isLooped: false);
        rigidbody.IsContinuous = false;
        await Wait.Seconds(landing.MixDuration, token);

        // Must be cleared before the change of state, because TryEngage refuses a unit that is
        // still pushed.
        Pushable.IsPushed = false;
        StateMachine.TryChangeState();
    }
}
