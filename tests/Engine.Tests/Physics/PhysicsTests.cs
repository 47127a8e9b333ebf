/*
 * Checks queries, movement, separation and triggers on small arrangements of circles and boxes.
 * Unit builds the usual body, a circle of radius 0.3 on layer 0, and Listener notes trigger
 * contacts in Trace. Queries answer at once, whereas movement and trigger reports need Step, and
 * happen only in frames that contain a physics step.
 */
namespace Musterfield.Engine.Tests.Physics;

public sealed class PhysicsTests : EngineTest
{
    private static readonly LayerMask Units = LayerMask.Of(0);

    [Fact]
    public void Queries_see_spawns_and_moves_before_any_step_in_a_stable_order_and_never_the_inactive()
    {
        // The outer two are 0.5 from the centre and within reach, as the radii add up to 0.6. The
        // result must keep the order of spawning.
        var (first, moved, parked, last) = (Unit(0.5f), Unit(20), Unit(0), Unit(-0.5f));
        // Lies in the circle but on layer 1, so the mask excludes it.
        SpawnAt(0, 0, new CircleCollider(1, 1));
        moved.Transform.Position = Vector3.Zero;
        parked.SetActive(false);

        var found = Runtime.Physics.OverlapCircle(Vector2.Zero, 0.3f, Units);
        // Finds nothing; it is there to show that a later query leaves an earlier result intact.
        Runtime.Physics.OverlapCircle(new Vector2(50), 1, Units);

        Assert.Equal([first, moved, last], found.Select(collider => collider.SceneObject));
    }

    /// <summary>
    /// Turned by 90 degrees, the 4 by 1 box reaches 2 up and 0.5 sideways, so 1.9 is inside on y
    /// and outside on x.
    /// </summary>
    [Theory]
    [InlineData(0, 1.9f, 1)]
    [InlineData(1.9f, 0, 0)]
    public void A_box_turns_with_its_object(float x, float y, int hits)
    {
        Spawn(new BoxCollider(0, new Vector2(4, 1))).Transform.Rotation = Rotations.AboutZ(90);

        Assert.Equal(hits, Runtime.Physics.OverlapPoint(new Vector2(x, y), new Collider?[2], Units));
    }

    [Fact]
    public void Units_that_walk_to_one_point_spread_instead_of_stacking()
    {
        RigidBody[] bodies = [.. new[] { -1f, 1 }.Select(x => Unit(x).GetComponent<RigidBody>()!)];
        // One unit is turned round to face the other way, which must not disturb its movement.
        bodies[0].Transform.Rotation = Rotations.AboutY(180);

        for (var step = 0; step < 100; step++)
        {
            // Each body heads for a point a tenth nearer the origin, so both are drawn to the same
            // spot.
            Array.ForEach(bodies, body => body.MovePosition(body.Position * 0.9f));
            Step(frameTime: Clock.FixedStep);
        }

        // Two radii of 0.3 keep the centres about 0.6 apart.
        Assert.InRange(Vector2.Distance(bodies[0].Position, bodies[1].Position), 0.55f, 0.65f);
    }

    [Fact]
    public void A_fence_stops_a_thrown_body_and_is_not_found_by_queries()
    {
        Spawn(new Fence(Rect.Around(Vector2.Zero, new Vector2(4))));
        var body = Unit(0).GetComponent<RigidBody>()!;
        body.Velocity = new Vector2(30, 0);

        Step(30);

        // The fence's edge is at 2, so a circle of 0.3 comes to rest near 1.7; unhindered, the
        // body would have flown 15 units.
        Assert.InRange(body.Position.X, 1.6f, 1.75f);
        // The circle reaches past the fence, yet the body is the single result.
        Assert.Single(Runtime.Physics.OverlapCircle(body.Position, 1, Units));
    }

    [Fact]
    public void Deactivating_drops_the_pending_move_and_the_velocity()
    {
        var body = Unit(0).GetComponent<RigidBody>()!;
        body.Velocity = Vector2.UnitY;
        body.MovePosition(Vector2.UnitX);

        // No step has run yet, so both the move and the velocity are still waiting when the object
        // is switched off.
        body.SceneObject.SetActive(false);
        body.SceneObject.SetActive(true);
        Step(5);

        Assert.Equal(Vector2.Zero, body.Position);
    }

    [Fact]
    public void A_trigger_reports_in_the_step_only_from_the_first_overlap_to_the_deactivation()
    {
        var unit = Unit(0);
        Spawn(new CircleCollider(1, 1) { IsTrigger = true }, new Listener(Trace, stopsOnEnter: false));
        // A millisecond is too short to contain a physics step, so the overlap exists but is not
        // yet reported.
        Step(frameTime: 0.001f);
        AssertTrace();

        Step(5);
        AssertTrace("enter");

        unit.SetActive(false);
        Step(5);
        AssertTrace("exit");
    }

    [Fact]
    public void A_missile_that_frees_itself_hears_of_no_second_contact()
    {
        // The missile comes up the middle and meets both units at the same moment, 0.35 to either
        // side, so a second contact is due in the step in which the first switches it off.
        Unit(-0.35f);
        Unit(0.35f);
        var body = new RigidBody();
        SpawnAt(0, -2, body, new CircleCollider(1, 0.3f) { IsTrigger = true }, new Listener(Trace, stopsOnEnter: true));
        body.Velocity = new Vector2(0, 5);

        Step(60);

        // No second "enter", and no "exit" for the contact that ended with the missile itself.
        AssertTrace("enter");
    }

    private SceneObject Unit(float x) => SpawnAt(x, 0, new RigidBody(), new CircleCollider(0, 0.3f));

    private sealed class Listener(List<string> trace, bool stopsOnEnter) : Component, ITriggerListener
    {
        public void OnTriggerEnter(Collider other)
        {
            trace.Add("enter");
            // Switches its own object off in the middle of the report when asked to; otherwise the
            // object simply stays active.
            SceneObject.SetActive(!stopsOnEnter);
        }

        public void OnTriggerExit(Collider other) => trace.Add("exit");
    }
}
