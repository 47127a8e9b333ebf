/*
 * Plays a state animator and a clip player on a workbench and observes them from outside. In the
 * first test a reporter shared by both states passes changes to a listener on the animator's scene
 * object, which turns hashes into letters. In the second a clip writes its progress to a local
 * variable.
 */
using Core;
using Core.Wrappers.Animations;

namespace Musterfield.Game.Tests.Toolkit;

public sealed class AnimationTests
{
    [Fact]
    public void An_animator_reports_leaving_one_state_before_entering_the_next()
    {
        using var bench = new Workbench();
        var reporter = new AnimatorStateReporter();
        var animator = bench.Place(new Animator(new(1, reporter), new(2, reporter)));
        var listener = animator.SceneObject.Add(new Listener());
        List<string> heard = [];
        listener.StateEntered += state => heard.Add($"entered {state}");
        listener.StateExited += state => heard.Add($"left {state}");

        // Both triggers are set before a frame runs, yet the two states are still visited one
        // after the other.
        animator.SetTrigger(1);
        animator.SetTrigger(2);
        bench.Step(3);

        Assert.Equal(["entered A", "left A", "entered B"], heard);
    }

    [Fact]
    public void A_clip_wrapper_plays_and_stops_the_default_clip()
    {
        using var bench = new Workbench();
        var progress = 0f;
        var clips = bench.Place(new ClipAnimation(new("Show", 2, value => progress = value), new("Hide", 1, _ => { })));
        var wrapper = new LegacyAnimationWrapper(clips);

        wrapper.Play();
        bench.StepSeconds(1);
        wrapper.Stop();
        bench.StepSeconds(1);

        Assert.Equal(2, wrapper.Duration);
        // One of the clip's 2 seconds was played; the second after Stop adds nothing.
        Assert.Equal(0.5f, progress, 0.02f);
    }

    private sealed class Listener : AnimatorHelper<char>
    {
        protected override char StateFor(int stateHash) => stateHash == 1 ? 'A' : 'B';
    }
}
