/*
 * Checks tasks that wait for frames: when they resume, and how cancellation, failures and results
 * travel along a chain of awaits. The two After helpers build most of the tasks, one running an
 * action after a wait and the other noting a word in Trace. A task runs up to its first wait when
 * called and goes on during Step; Forget is for those nobody awaits.
 */
using System.Runtime.ExceptionServices;

namespace Musterfield.Engine.Tests.Tasks;

public sealed class FrameTaskTests : EngineTest
{
    /// <summary>
    /// Half a second at 60 frames a second is 30 frames; a wait of zero still takes one.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.5f, 30)]
    public void A_task_runs_to_its_first_wait_and_resumes_in_a_later_frame(float seconds, int frames)
    {
        // Begun in a physics step, ahead of the same frame's per-frame tick.
        After(Wait.Tick(LoopPhase.PhysicsStep), () => After(Wait.Seconds(seconds), "done").Forget()).Forget();
        // A frame of exactly one fixed step contains the physics step in which the inner task
        // begins.
        Step(frameTime: Clock.FixedStep);

        // Stops one frame short to show that the task does not resume early; for the zero wait
        // this runs no frame at all.
        Step(frames - 1);
        AssertTrace();
        Step();
        AssertTrace("done");
    }

    [Fact]
    public void A_wait_cancelled_when_already_due_ends_its_whole_chain_without_an_exception()
    {
        using var source = new CancellationTokenSource();
        // Begun before the other wait, so it resumes first in the same frame and cancels a wait
        // that is already due.
        After(Wait.NextFrame(), () =>
        {
            source.Cancel();
            source.Dispose();
        }).Forget();
        var outer = Outer(source.Token);
        var thread = Environment.CurrentManagedThreadId;
        // Sees exceptions as they are thrown, even ones caught later. The event covers the whole
        // process, so throws on other threads, such as those of tests running alongside, are left
        // out.
        void Count(object? sender, FirstChanceExceptionEventArgs thrown)
        {
            if (Environment.CurrentManagedThreadId == thread)
            {
                Trace.Add("thrown");
            }
        }

        AppDomain.CurrentDomain.FirstChanceException += Count;
        Step(3);
        AppDomain.CurrentDomain.FirstChanceException -= Count;

        // Empty means that neither part of the chain went on and that nothing was thrown on this
        // thread.
        AssertTrace();
        Assert.Equal(FrameTaskStatus.Cancelled, outer.Status);

        async FrameTask Outer(CancellationToken token)
        {
            await After(Wait.NextFrame(token), "inner");
            Trace.Add("outer");
        }
    }

    [Fact]
    public void A_failure_reaches_whoever_awaits_it_and_otherwise_the_log()
    {
        Catch().Forget();
        Fail("forgotten").Forget();
        Step();

        AssertTrace("awaited");
        // Exactly one error is logged, so the awaited failure went to its catch block and not to
        // the log as well.
        AssertLogged("forgotten");

        async FrameTask Catch()
        {
            try
            {
                await Fail("awaited");
            }
            catch (InvalidOperationException error)
            {
                Trace.Add(error.Message);
            }
        }

        FrameTask Fail(string message) => After(Wait.NextFrame(), () => throw new InvalidOperationException(message));
    }

    [Fact]
    public void Results_are_passed_on_whether_or_not_the_task_had_to_wait()
    {
        Add().Forget();
        Step();

        AssertTrace("3");

        // Number(1) is finished when it returns and Number(2) needs a frame, so the sum joins both
        // kinds.
        async FrameTask Add() => Trace.Add($"{await Number(1) + await Number(2)}");

        static async FrameTask<int> Number(int value)
        {
            if (value > 1)
            {
                await Wait.NextFrame();
            }

            return value;
        }
    }

    [Fact]
    public void A_handle_of_a_finished_task_does_not_see_the_task_that_reuses_it()
    {
        var first = After(Wait.NextFrame(), "first");
        first.Forget();
        Step();

        // Begun after the first has finished, so that it can take over the first one's internals;
        // the old handle must still report its own end.
        var second = After(Wait.NextFrame(), "second");

        Assert.Equal((true, false), (first.IsFinished, second.IsFinished));
    }

    [Fact]
    public void A_routine_ends_with_its_objects_activity_and_is_refused_on_a_disabled_component()
    {
        // The probe gets a list of its own, which keeps its lifecycle notes out of Trace.
        var owner = new Probe("owner", []);
        Spawn(owner);
        owner.StartRoutine(Steps("interrupted"));
        owner.SceneObject.SetActive(false);
        // Switching the object on again does not revive the routine that was cut off.
        owner.SceneObject.SetActive(true);
        owner.StartRoutine(Steps("kept"));
        // Disabling the component leaves its running routine alone, unlike deactivating the
        // object; it just refuses new ones.
        owner.Enabled = false;

        Assert.Null(owner.StartRoutine(Steps("refused")));
        Step(2);
        AssertTrace("kept");

        IEnumerator<Wait> Steps(string name)
        {
            yield return Wait.NextFrame();
            Trace.Add(name);
        }
    }

    private static async FrameTask After(Wait wait, Action action)
    {
        await wait;
        action();
    }

    private FrameTask After(Wait wait, string note) => After(wait, () => Trace.Add(note));
}
