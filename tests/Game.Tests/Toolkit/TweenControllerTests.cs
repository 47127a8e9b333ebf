/*
 * Checks how the tween controllers time, start, stop and loop a group of tweens, and how a hide
 * uses one. Build puts a single tween and the controller under test on one object; the tween
 * writes its progress and its completions into the two fields, which the tests read after stepping
 * the engine. Each test creates its Workbench before calling Build, because Build adds the object
 * to the current runtime.
 */
using Core;
using Core.Wrappers.Animations;

namespace Musterfield.Game.Tests.Toolkit;

public sealed class TweenControllerTests
{
    /// <summary>
    /// Progress moves in whole frames, so a reading can be slightly off the exact time.
    /// </summary>
    private const float Tolerance = 0.04f;

    /// <summary>
    /// Starts outside the range of 0 to 1, so that -1 still there at the end means the tween never
    /// reported anything.
    /// </summary>
    private float _progress = -1;
    private int _completions;

    [Fact]
    public void The_duration_is_the_start_delay_and_the_latest_end_in_the_group()
    {
        using var bench = new Workbench();
        var children = Build(new ChildTweenController(0.3f), seconds: 0.6f);
        // This child ends at 0.2 + 0.5 = 0.7 seconds, later than the 0.6 of the tween on the root.
        // With the start delay of 0.3 the group lasts 1 second, while the self controller counts
        // only the root's own 0.6.
        children.SceneObject.AddChild("Late").Add(new TweenAnimation(new Tween(0.5f, _ => { }) { Delay = 0.2f }));
        var self = children.SceneObject.Add(new SelfTweenController());

        // Build has already baked this controller, but before the late child existed, so it has to
        // be baked again.
        children.Bake();
        self.Bake();

        Assert.Equal(1, new TweenAnimationWrapper(children).Duration, 3);
        Assert.Equal(0.6f, self.Duration);
    }

    [Fact]
    public void A_playing_group_ignores_calls_to_play_and_a_stopped_one_turns_back_where_it_stands()
    {
        using var bench = new Workbench();
        var controller = Build(new SelfTweenController());
        controller.Play();
        bench.StepSeconds(0.3f);

        // Both calls must be ignored. Had the second one reversed the tween, progress would be
        // back near 0 after the next 0.3 seconds instead of at 0.6.
        controller.Play();
        controller.PlayBackwards();
        bench.StepSeconds(0.3f);
        Assert.Equal(0.6f, _progress, Tolerance);

        controller.Stop();
        // After the stop the tween runs back from 0.6, not from its end, and 0.2 seconds later it
        // stands at 0.4.
        controller.PlayBackwards();
        bench.StepSeconds(0.2f);
        Assert.Equal(0.4f, _progress, Tolerance);
    }

    [Theory]
    [InlineData(true, 0.25f)]
    [InlineData(false, -1)]
    public void A_delayed_play_needs_the_controller_to_be_enabled_at_the_call(bool isEnabled, float progress)
    {
        using var bench = new Workbench();
        var controller = Build(new SelfTweenController(0.5f) { Enabled = isEnabled });

        controller.Play();
        // Enabling comes too late for the disabled row, whose progress stays at -1. In the other
        // row 0.75 seconds less the delay of 0.5 leave 0.25.
        controller.Enabled = true;
        bench.StepSeconds(0.75f);

        Assert.Equal(progress, _progress, Tolerance);
    }

    [Fact]
    public void A_starting_controller_waits_a_frame_only_the_first_time_and_rewinds_when_disabled()
    {
        using var bench = new Workbench();
        var controller = Build(new ChildStartTweenController());
        var tween = controller.GetComponent<TweenAnimation>()!.Tween;
        Assert.False(tween.IsPlaying);
        bench.StepSeconds(0.5f);
        Assert.Equal(0.5f, _progress, Tolerance);

        controller.SceneObject.SetActive(false);
        Assert.Equal(0, _progress);

        controller.SceneObject.SetActive(true);
        // No frame has been stepped since the activation, so this start did not wait as the first
        // one did.
        Assert.True(tween.IsPlaying);
    }

    [Fact]
    public void A_controlled_loop_runs_through_a_pause_from_its_start_to_its_stop()
    {
        using var bench = new Workbench();
        var controller = Build(new SelfLoopedTweenController(isControlled: true), seconds: 0.1f);
        // A controlled loop must not begin by itself; completions in these two seconds would spoil
        // the count below.
        bench.StepSeconds(2);

        controller.PlayLooped();
        bench.PauseFor(0.5f);
        // The loop is already running, and this repeated call must not disturb it. Its two
        // completions fall within the 0.5 + 2.8 = 3.3 paused seconds.
        controller.PlayLooped();
        bench.PauseFor(2.8f);
        new TweenAnimationWrapper(controller).Stop();
        // Gives a loop that had survived the stop time to complete again and fail the count.
        bench.StepSeconds(2);

        Assert.Equal(2, _completions);
    }

    [Fact]
    public void A_loop_over_children_stands_still_in_a_pause()
    {
        using var bench = new Workbench();
        Build(new ChildLoopedTweenController(), seconds: 0.1f);

        // Build makes the tween unscaled, so it is the controller that has to hold the loop still
        // here. Only the 2.5 seconds after the pause count.
        bench.PauseFor(3);
        bench.StepSeconds(2.5f);

        Assert.Equal(2, _completions);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hide_deactivates_after_its_tween_unless_it_is_cancelled(bool isCancelled)
    {
        using var bench = new Workbench();
        using var source = new CancellationTokenSource();
        var controller = Build(new SelfTweenController());
        FrameTaskExtensions.HideWithAnimation(0.5f, controller.SceneObject, controller, source.Token);
        // The delay of 0.5 and the tween of 1 second end at 1.5, so the object is still active at
        // 1.4 and due to be hidden by 1.6.
        bench.StepSeconds(1.4f);
        Assert.True(controller.SceneObject.IsActive);

        if (isCancelled)
        {
            source.Cancel();
        }

        bench.StepSeconds(0.2f);
        // Cancelling at 1.4 keeps the object active but does not stop the tween, which reaches 1
        // in both rows.
        Assert.Equal((1, isCancelled), (_progress, controller.SceneObject.IsActive));
    }

    private T Build<T>(T controller, float seconds = 1)
        where T : BaseTweenController
    {
        // Unscaled, so the tween itself goes on while a test sets the time scale to 0.
        var tween = new Tween(seconds, progress => _progress = progress) { IsUnscaled = true };
        tween.Completed += () => _completions++;
        var root = new SceneObject("Animated");
        root.Add(new TweenAnimation(tween));
        // The tween is added before the controller is baked, because baking is what takes in the
        // tweens of the group.
        root.Add(controller).Bake();
        Runtime.Current.Scenes.Add(root);
        return controller;
    }
}
