/*
 * Checks the life of scene objects: waking, enabling, starting and destroying, then templates,
 * parents and scene loads. Probe components write their notifications to Trace, so the tests
 * compare exact orders. An assertion without a Step before it shows that the change took effect
 * within the call.
 */
namespace Musterfield.Engine.Tests.Scenes;

public sealed class SceneObjectTests : EngineTest
{
    [Fact]
    public void Enable_and_disable_are_synchronous_and_wake_start_and_destroy_come_once()
    {
        var parent = Spawn();
        parent.AddChild("Child").Add(new Probe("child", Trace));
        AssertTrace("child wake", "child enable");

        parent.SetActive(false);
        Step();
        // Switched off before its first frame, the child has not started, so there is no "child
        // start" yet.
        AssertTrace("child disable");

        parent.SetActive(true);
        Step(2);
        parent.Destroy();
        // A second destroy must add nothing to the trace.
        parent.Destroy();
        AssertTrace("child enable", "child start", "child disable", "child destroy");
    }

    [Fact]
    public void An_object_switched_off_by_a_wake_is_not_enabled_and_its_children_sleep_on()
    {
        var window = new SceneObject("Window");
        // The wake switches its own object off, which has to prevent both its enable and the wake
        // of the label below it.
        window.Add(new Probe("window", Trace) { Woke = () => window.SetActive(false) });
        window.AddChild("Label").Add(new Probe("label", Trace));

        Runtime.Scenes.Add(window);

        AssertTrace("window wake");
    }

    [Fact]
    public void A_template_stays_asleep_and_each_copy_is_prepared_before_it_wakes()
    {
        // The template has a probe of its own, so a template that woke would show up as further
        // notes in the trace.
        var template = Template.Create(() => new SceneObject("Unit").Add(new Probe("unit", Trace)));

        // The callback runs on the finished copy while it still sleeps, which is the moment to
        // inject dependencies.
        var copy = template.Instantiate(beforeWake: _ => Trace.Add("inject"));

        AssertTrace("inject", "unit wake", "unit enable");
        Assert.NotSame(template, copy);
    }

    [Fact]
    public void Reparenting_keeps_the_world_placement_and_children_follow_their_parent()
    {
        var hand = SpawnAt(2, 0).Transform;
        hand.LocalRotation = Rotations.AboutZ(90);
        hand.LocalScale = new Vector3(2);
        var card = SpawnAt(2, 4).Transform;

        card.SetParent(hand);
        // The card is 4 above the hand. Undoing the hand's quarter turn makes that 4 along x, and
        // its scale of 2 halves it to 2.
        Assert.True(Vector3.Distance(card.LocalPosition, new Vector3(2, 0, 0)) < 1e-4f);

        // The card hangs from the hand, so it moves from (2, 4) to (3, 4) and keeps that place
        // when released.
        hand.Position += Vector3.UnitX;
        card.SetParent(null);
        Assert.True(Vector3.Distance(card.Position, new Vector3(3, 4, 0)) < 1e-4f);
        // Let go of, the card has its own scale back, not the hand's 2.
        Assert.Equal((Vector3.One, true), (card.Scale, card.SceneObject.IsActive));
    }

    [Fact]
    public void A_load_spares_what_is_kept_and_a_failed_load_leaves_the_scene_standing()
    {
        var (kept, plain) = (Spawn(), Spawn());
        kept.KeepAcrossLoads();
        Runtime.Scenes.Register("Menu", () => []);

        // Completion gives a task whose status can be read after the load has failed.
        var failed = Runtime.Scenes.Load("Nowhere").Completion();
        Step(2);
        // The name is not registered, so the load fails before anything of the standing scene is
        // destroyed.
        Assert.Equal((FrameTaskStatus.Failed, false), (failed.Status, plain.IsDestroyed));

        Runtime.Scenes.Load("Menu");
        Step();
        Assert.Equal((false, true), (kept.IsDestroyed, plain.IsDestroyed));
    }
}
