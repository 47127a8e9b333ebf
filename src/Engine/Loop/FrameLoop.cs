/*
 * Runs the frame's phases in a fixed order, so that input and newly loaded scenes come before the
 * steps, and drawing comes after the updates and animation.
 */
namespace Musterfield.Engine.Loop;

/// <summary>The order of one frame.</summary>
internal sealed class FrameLoop(Runtime runtime)
{
    public void Run(float frameTime)
    {
        var notifications = runtime.Notifications;
        var log = runtime.Log;

        runtime.Clock.BeginFrame(frameTime);
        runtime.Input.Dispatch();
        runtime.Scenes.LoadPending();
        notifications.RunStarts();

        // A frame of 0.05 s with no remainder runs two steps of 0.02 and leaves 0.01 for later.
        // The last call, which returns false, also switches DeltaTime back to the frame's length.
        while (runtime.Clock.NextFixedStep())
        {
            notifications.Interpolated.ForEach(static item => item.BeginStep(), log);
            runtime.Scheduler.Tick(LoopPhase.PhysicsStep);
            runtime.Physics.Step();
            notifications.Interpolated.ForEach(static item => item.EndStep(), log);
        }

        notifications.Updates.ForEach(static item => item.OnUpdate(), log);
        runtime.Scheduler.Tick(LoopPhase.PerFrame);
        notifications.Animations.ForEach(static item => item.Animate(), log);
        notifications.LateUpdates.ForEach(static item => item.OnLateUpdate(), log);
        runtime.Graphics.Draw();
        runtime.Scheduler.Tick(LoopPhase.EndOfFrame);
        runtime.Preferences.SaveIfChanged();
    }
}
