namespace Core;

/// <summary>Sums of integers that may not fit.</summary>
public static class IntExtension
{
    /// <summary>Wraps around where LINQ's sum would throw; it is no extension method, so as not to hide that.</summary>
    public static int Sum(int[] target) => target.Aggregate(0, (sum, value) => unchecked(sum + value));

    /// <summary>Stops at the ends of the range, where a plain sum would wrap around to the other sign.</summary>
    public static int SaturatingAdd(this int value, long change) => int.CreateSaturating(value + change);
}
