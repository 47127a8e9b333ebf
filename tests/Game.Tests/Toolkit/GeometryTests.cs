/*
 * Checks vector, grid and throw helpers against positions worked out by hand.
 */
using Core;

namespace Musterfield.Game.Tests.Toolkit;

public sealed class GeometryTests
{
    [Fact]
    public void The_direction_between_coinciding_points_is_zero()
    {
        // Normalizing a zero-length vector would divide by zero, so this case needs its own
        // answer.
        Assert.Equal(Vector3.Zero, Vector3.One.Direction(Vector3.One, isNormalized: true));
        Assert.Equal(new Vector3(0.6f, 0.8f, 0), Vector3.Zero.Direction(new Vector3(3, 4, 0), isNormalized: true));
    }

    /// <summary>
    /// The points are 2 apart, and the squared distance 4 still counts as inside a range of 4.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(3.9f, false)]
    public void A_range_is_taken_as_already_squared(float range, bool isInRange) =>
        Assert.Equal(isInRange, Vector3.Zero.IsInSqrRange(new Vector3(0, 2, 0), range));

    [Fact]
    public void Grids_fill_row_by_row()
    {
        // 10 is 1 * 6 + 1 * 3 + 1, so each coordinate is one spacing.
        Assert.Equal(new Vector3(1, 10, 100), GridHelper.GetPosition(10, 2, 3, new Vector3(1, 10, 100)));
        // Cells of 2 by 4 are centred on the origin, half a cell to each side.
        Assert.Equal([new(-1, -2), new(1, -2), new(-1, 2), new(1, 2)], GridHelper.GenerateGrid(new(2, 4), (2, 2)));
    }

    [Fact]
    public void A_throw_comes_down_at_its_target()
    {
        using var bench = new Workbench();
        var target = new Vector3(40, 0, 0);

        var velocity = new SceneObject("Thrower").Transform.GetVelocity(target);
        var seconds = TrajectoryExtensions.CalculateTimeToHitTarget(Vector3.Zero, target, velocity);
        var path = TrajectoryExtensions.GetTrajectoryPath(Vector3.Zero, target, velocity);

        Assert.Equal(target.X, velocity.X * seconds, 1f);
        // The path's last point is exactly the target, although the computed flight may be off by
        // up to 1.
        Assert.Equal((4, target), (path.Length, path[^1]));
    }
}
