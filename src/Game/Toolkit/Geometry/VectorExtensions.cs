namespace Core;

/// <summary>Squared distances, directions, and changes to one component of a vector.</summary>
public static class VectorExtensions
{
    private const float ShortestDirection = 1e-5f;

    public static Vector3 ChangeX(this Vector3 origin, float value) => origin with { X = value };

    public static Vector3 ChangeY(this Vector3 origin, float value) => origin with { Y = value };

    public static Vector3 ChangeZ(this Vector3 origin, float value) => origin with { Z = value };

    public static Vector2 ChangeX(this Vector2 origin, float value) => origin with { X = value };

    public static Vector2 ChangeY(this Vector2 origin, float value) => origin with { Y = value };

    public static float SqrDistance(this Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static float SqrDistance(this Transform transform, Transform another) =>
        transform.Position.SqrDistance(another.Position);

    /// <summary>The range is a squared length already.</summary>
    public static bool IsInSqrRange(this Vector3 a, Vector3 b, float range) => a.SqrDistance(b) <= range;

    /// <summary>The range is a squared length already.</summary>
    public static bool IsInSqrRange(this Transform transform, Transform another, float range) =>
        transform.Position.IsInSqrRange(another.Position, range);

    /// <summary>From the first point to the second; zero when they coincide, also if normalised.</summary>
    public static Vector3 Direction(this Vector3 a, Vector3 b, bool isNormalized)
    {
        var direction = b - a;
        if (!isNormalized)
        {
            return direction;
        }

        var length = direction.Length();
        return length > ShortestDirection ? direction / length : Vector3.Zero;
    }

    public static Vector3 Direction(this Transform transform, Transform another, bool isNormalized) =>
        transform.Position.Direction(another.Position, isNormalized);

    public static Vector2 ToVector2(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 ToVector3(this Vector2 vector) => new(vector, 0);
}
