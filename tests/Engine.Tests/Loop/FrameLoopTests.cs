/*
 * Checks the order of work within a frame, how the clocks count time, and when preferences are
 * saved. Note is the common tool: it waits, then writes its name both to Trace and to the
 * preferences, so one call shows when a wait resumed and gives the store something to save.
 */
namespace Musterfield.Engine.Tests.Loop;

public sealed class FrameLoopTests : EngineTest
{
    [Fact]
    public void A_frame_runs_its_phases_in_order_and_saves_last()
    {
        Spawn(new Probe("probe", Trace), new Updater(Trace));
        new Tween(1, _ => Trace.Add("animation")).Play();
        // The waits are begun in the reverse of the expected order, so the result cannot come from
        // the order of starting.
        Note(LoopPhase.EndOfFrame).Forget();
        Note(LoopPhase.PerFrame).Forget();
        Note(LoopPhase.PhysicsStep).Forget();
        // Drops the wake and enable notes of the spawn.
        Trace.Clear();

        // Long enough to contain one physics step.
        Step(frameTime: 0.03f);

        AssertTrace("probe start", "PhysicsStep", "update", "PerFrame", "animation", "late", "EndOfFrame");
        // One save holds the entries of all three notes, the end-of-frame one included, so it was
        // made after that phase.
        Assert.Equal(3, Assert.Single(Host.Saves).Count);
    }

    [Fact]
    public void A_long_frame_counts_as_a_tenth_of_a_second_on_every_clock()
    {
        Step(frameTime: 30);

        Assert.Equal((0.1f, 0.1f), (Runtime.Clock.Time, Runtime.Clock.RealTime));
    }

    [Fact]
    public void A_pause_stops_game_time_but_not_frames_loads_or_unscaled_waits()
    {
        Runtime.Clock.TimeScale = 0;
        Runtime.Scenes.Register("Menu", () => []);
        var load = Runtime.Scenes.Load("Menu");
        Note(Wait.Tick(LoopPhase.PhysicsStep), "step").Forget();
        Note(Wait.Seconds(0.1f), "scaled").Forget();
        Note(Wait.UnscaledSeconds(0.1f), "unscaled").Forget();
        Note(Wait.Frames(2), "frames").Forget();

        // Half a second of frames: enough for the two frames and the unscaled 0.1 seconds, while
        // the physics step and the scaled wait never come due.
        Step(30);

        AssertTrace("frames", "unscaled");
        Assert.True(load.IsDone);
    }

    [Fact]
    public void A_failed_save_is_logged_and_tried_again_and_an_unchanged_store_is_not_written()
    {
        Host.IsDiskFull = true;
        Runtime.Preferences.SetInt("Coins", 5);
        Step(10);
        // Ten frames leave a single error, so a failed save is not repeated in each frame.
        AssertLogged("The disk is full.");

        Host.IsDiskFull = false;
        // A second of frames is enough for the retry to come round.
        Step(60);
        Runtime.Preferences.SetInt("Coins", 5);
        Step();

        // A single save proves that setting the same 5 again wrote nothing.
        Assert.Equal(5, Assert.Single(Host.Saves)["Coins"]);
    }

    private FrameTask Note(LoopPhase phase) => Note(Wait.Tick(phase), $"{phase}");

    /// <summary>
    /// Runs as far as the await when called, so the wait counts from the call and not from the next
    /// frame.
    /// </summary>
    private async FrameTask Note(Wait wait, string name)
    {
        await wait;
        Trace.Add(name);
        Runtime.Preferences.SetInt(name, 1);
    }

    private sealed class Updater(List<string> trace) : Component, IUpdate, ILateUpdate
    {
        public void OnUpdate() => trace.Add("update");

        public void OnLateUpdate() => trace.Add("late");
    }
}
