/*
 * Exercises the frame-based delays, movements, cancellation helpers and subscriptions. Timed calls
 * are started first and come due as the bench is stepped or paused, leaving their order in a list.
 * The token and subscription tests need no bench, as their effects show at once.
 */
using Core;

namespace Musterfield.Game.Tests.Toolkit;

public sealed class FrameTaskTests
{
    [Fact]
    public void Delayed_calls_never_come_at_once_nor_in_a_pause_nor_after_cancellation()
    {
        using var bench = new Workbench();
        using var source = new CancellationTokenSource();
        List<string> calls = [];
        FrameTaskExtensions.InvokeWithDelay(0f, () => calls.Add("no delay"));
        FrameTaskExtensions.InvokeWithDelay(0.5f, () => calls.Add("half a second"));
        FrameTaskExtensions.InvokeWithDelay(0.5f, () => calls.Add("cancelled"), source.Token);
        // This overload takes a condition instead of a time, and false means the call is not made.
        FrameTaskExtensions.InvokeWithDelay(false, () => calls.Add("never"));
        FrameTaskExtensions.InvokeWithFrameDelay(2, () => calls.Add("two frames")).Forget();
        Assert.Empty(calls);

        // Frames go on during a pause, so the zero delay and the frame delay come due; the half
        // second counts game time and does not move.
        bench.PauseFor(1);
        Assert.Equal(["no delay", "two frames"], calls);

        // Cancelled before any game time has passed, so the third call is still pending here.
        source.Cancel();
        bench.StepSeconds(0.5f);
        Assert.Equal(["no delay", "two frames", "half a second"], calls);
    }

    /// <summary>
    /// A step of 0.02 seconds is 0.4 of 0.05, so the third ratio is 1.2 and is not clamped. With no
    /// duration the ratio callback is skipped and the final one still runs.
    /// </summary>
    [Theory]
    [InlineData(0.05f, "0.4 0.8 1.2 done")]
    [InlineData(0, "done")]
    public void Lerp_advances_by_fixed_steps_and_overshoots(float duration, string expected)
    {
        using var bench = new Workbench();
        List<string> calls = [];

        FrameTaskExtensions.Lerp(
            ratio => calls.Add(FormattableString.Invariant($"{ratio:0.##}")),
            duration,
            callback: () => calls.Add("done"),
            loopPhase: LoopPhase.PhysicsStep).Forget();
        bench.StepSeconds(1);

        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_walk_along_a_path_calls_back_whether_it_arrives_or_is_cancelled(bool isCancelled)
    {
        using var bench = new Workbench();
        var walker = bench.Place(new PooledBehaviour()).Transform;
        // Two legs of 2 units make 4, about one second at speed 4: the walk is unfinished at 0.9
        // seconds and over at 1.2.
        Vector3[] path = [Vector3.Zero, new(2, 0, 0), new(2, 0, 2)];
        var isOver = false;

        FrameTaskExtensions.MoveByPath(
            walker, path, 4, 100, new CancellationToken(isCancelled), callback: () => isOver = true).Forget();
        bench.StepSeconds(0.9f);
        // An already cancelled walk calls back early, so callers can't take the callback as proof
        // of arrival.
        Assert.Equal(isCancelled, isOver);

        bench.StepSeconds(0.3f);
        Assert.True(isOver);
        Assert.Equal(!isCancelled, walker.Position == path[^1]);
    }

    [Fact]
    public void A_move_that_fails_ends_normally()
    {
        using var bench = new Workbench();

        var move = FrameTaskExtensions.MoveToPoint(null!, Vector3.One, 1, 1);

        // The null transform makes the move fail, yet the task is finished at once and reports
        // success, so awaiting it does not throw.
        Assert.Equal(FrameTaskStatus.Succeeded, move.Status);
    }

    [Fact]
    public void A_container_stops_only_the_sources_it_tracks_and_can_be_used_again()
    {
        var container = new AsyncOperationContainer();
        CancellationTokenSource? tracked = null;
        CancellationTokenSource? foreign = null;
        var foreignToken = TaskUtil.RefreshToken(ref foreign);
        var first = container.RefreshToken(ref tracked);
        // Refreshing cancels the source held in the field before putting a new one there.
        var second = container.RefreshToken(ref tracked);
        Assert.Equal((true, false), (first.IsCancellationRequested, second.IsCancellationRequested));

        // This source was made outside the container, which therefore leaves its token alone.
        container.CancelToken(ref foreign);
        container.Dispose();
        Assert.Equal((true, false), (second.IsCancellationRequested, foreignToken.IsCancellationRequested));
        // Dispose cancels the tracked source but can't clear the caller's field; the next refresh
        // has to cope with the old source in it.
        Assert.NotNull(tracked);

        var third = container.RefreshToken(ref tracked);
        container.CancelToken(ref tracked);
        Assert.True(third.IsCancellationRequested);
        Assert.Null(tracked);
    }

    [Fact]
    public void Cancelling_a_source_that_was_already_disposed_only_clears_the_field()
    {
        var source = new CancellationTokenSource();
        // Cancel on a disposed source throws ObjectDisposedException, which the helper must not
        // let through.
        source.Dispose();

        TaskUtil.CancelToken(ref source);

        Assert.Null(source);
    }

    [Fact]
    public void Subscriptions_end_by_key_or_all_together()
    {
        var property = new ObservableProperty<int>(0);
        var container = new ReactiveSubscribersContainer();
        List<string> heard = [];
        // A subscriber is called with the current value straight away, which is where the two
        // zeros below come from.
        container.Subscribe(property, value => heard.Add($"own {value}"));
        container.Subscribe(property, value => heard.Add($"keyed {value}"), "key");

        // Ends the keyed subscription alone; the one without a key still hears 1.
        container.FreeSubscribers("key");
        property.Value = 1;
        Assert.False(container.IsEmpty());

        container.Dispose();
        property.Value = 2;
        Assert.True(container.IsEmpty());
        Assert.Equal(["own 0", "keyed 0", "own 1"], heard);
    }
}
