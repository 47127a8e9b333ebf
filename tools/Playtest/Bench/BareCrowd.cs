/*
 * Lays circles out on a square grid in a gravity-free world, then turns them all towards the
 * origin before each step, so the solver stays busy with a dense, jostling heap.
 */
using nkast.Aether.Physics2D.Dynamics;
using LibraryVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Musterfield.Playtest.Bench;

/// <summary>The yardstick: the physics library alone, with unit-sized circles all pressing to one point.</summary>
internal sealed class BareCrowd
{
    private const float Radius = 0.3f;
    private const float Speed = 1.5f;

    private readonly World _world = new(LibraryVector.Zero);

    public BareCrowd(int circles)
    {
        var side = (int)Math.Ceiling(Math.Sqrt(circles));
        for (var i = 0; i < circles; i++)
        {
            // The grid pitch is 0.66, just over the 0.6 diameter, so nothing overlaps at the
            // start; the uneven offsets keep circles off the exact centre.
            var place = new LibraryVector((i % side) - (side / 2f) + 0.1f, (i / side) - (side / 2f) + 0.3f);
            _world.CreateCircle(Radius, 1, place * Radius * 2.2f, BodyType.Dynamic).FixedRotation = true;
        }
    }

    public void Steer()
    {
        foreach (var body in _world.BodyList)
        {
            // Speed is a constant 1.5 outside Radius and fades linearly inside it; the floor also
            // prevents division by zero at the origin.
            body.LinearVelocity = body.Position * (-Speed / Math.Max(body.Position.Length(), Radius));
        }
    }

    public void Step() => _world.Step(Clock.FixedStep);
}
