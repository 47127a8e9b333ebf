namespace Project.Helpers;

/// <summary>Headings on the field.</summary>
internal static class Directions
{
    private const float ShortestLength = 0.00001f;

    /// <summary>Of length 1, or zero when the points are too close to tell.</summary>
    public static Vector3 DirectionTo(this Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        return length > ShortestLength ? (to - from) / length : Vector3.Zero;
    }
}
