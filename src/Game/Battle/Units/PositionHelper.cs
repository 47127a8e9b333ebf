/*
 * Works out formation points by stepping evenly round a circle from a start angle; the public
 * variants differ only in how they choose that angle. Points lie in the XY plane, with Z at 0.
 */
namespace Project.Helpers;

/// <summary>Points spread evenly on a circle about the origin. Angles are in radians.</summary>
public static class PositionHelper
{
    /// <summary>A single point stands in the centre.</summary>
    public static Vector3[] GenerateCirclePoints(float radius, int pointCount, float startAngle)
    {
        // Zero or a negative count throws, which also keeps the division below valid.
        ArgumentOutOfRangeException.ThrowIfLessThan(pointCount, 1);
        if (pointCount == 1)
        {
            return [Vector3.Zero];
        }

        // Four points of radius 2 from angle 0 are a quarter turn apart: (2, 0), (0, 2), (-2, 0),
        // (0, -2), give or take rounding.
        var step = MathF.Tau / pointCount;
        return [.. Enumerable.Range(0, pointCount).Select(i => CalculateCirclePoint(radius, (step * i) + startAngle))];
    }

    public static Vector3[] GetCirclePoints(float radius, int pointCount) =>
        GenerateCirclePoints(radius, pointCount, 0);

    public static Vector3[] GetCirclePointsFromRandomStart(float radius, int pointCount) =>
        GenerateCirclePoints(radius, pointCount, Runtime.Current.Random.Range(0, MathF.Tau));

    public static Vector3[] GetCirclePointsFromSpecificStart(Vector3 startPoint, float radius, int pointCount) =>
        GenerateCirclePoints(radius, pointCount, MathF.Atan2(startPoint.Z, startPoint.X));

    public static Vector3 CalculateCirclePoint(float radius, float angle) =>
        new(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0);
}
