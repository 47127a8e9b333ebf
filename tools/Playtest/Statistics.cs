namespace Musterfield.Playtest;

/// <summary>Summaries of measurements, rounded for printing.</summary>
internal static class Statistics
{
    public static double Rounded(double value) => Math.Round(value, 3);

    public static double Median(this IEnumerable<double> values) => values.Percentile(0.5);

    public static double Percentile(this IEnumerable<double> values, double fraction)
    {
        var sorted = values.Order().ToList();
        var rank = fraction * (sorted.Count - 1);
        return Rounded(double.Lerp(sorted[(int)rank], sorted[(int)Math.Ceiling(rank)], rank % 1));
    }

    /// <summary>The share of the items for which the test holds; 0 of none.</summary>
    public static double Share<T>(this IEnumerable<T> items, Func<T, bool> test) =>
        Rounded(items.Select(item => test(item) ? 1.0 : 0).DefaultIfEmpty().Average());
}
