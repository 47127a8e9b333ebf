namespace Core;

/// <summary>Arithmetic on arrays of integers.</summary>
public static class IntExtension
{
    /// <summary>Wraps around where LINQ's sum would throw; it is no extension method, so as not to hide that.</summary>
    public static int Sum(int[] target) => target.Aggregate(0, (sum, value) => unchecked(sum + value));
}
