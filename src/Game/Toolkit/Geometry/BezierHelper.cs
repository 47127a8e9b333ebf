namespace Core;

/// <summary>Points on a quadratic Bezier curve.</summary>
public static class BezierHelper
{
    public static Vector3 CalculateBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        ((1 - t) * (1 - t) * p0) + (2 * (1 - t) * t * p1) + (t * t * p2);
}
