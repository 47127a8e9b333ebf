namespace Core;

/// <summary>Small operations on sequences and lists.</summary>
/// <remarks><c>Max</c>, <c>Min</c> and <c>ToList</c> are no extension methods, so as not to hide LINQ's.</remarks>
public static class SequenceExtensions
{
    public static void Do<T>(this IEnumerable<T>? enumerable, Action<T> action)
    {
        foreach (var element in enumerable ?? [])
        {
            action(element);
        }
    }

    /// <summary>The elements of the first sequence that the second holds too, each at most as often as there.</summary>
    public static IEnumerable<T> DuplicateIntersect<T>(
        this IEnumerable<T> first, IEnumerable<T> second, IEqualityComparer<T>? comparer = null)
        where T : notnull
    {
        var remaining = second.CountBy(element => element, comparer).ToDictionary(comparer);
        foreach (var element in first)
        {
            if (remaining.GetValueOrDefault(element) > 0)
            {
                remaining[element]--;
                yield return element;
            }
        }
    }

    public static T LastObject<T>(this IReadOnlyList<T>? list) => list is [.., var last]
        ? last
        : throw new InvalidOperationException("Cannot get last object from an empty or null list.");

    /// <returns>The first element with the greatest key, or the default when there is no element.</returns>
    public static T? Max<T, TKey>(IEnumerable<T>? source, Func<T, TKey> selector) =>
        Best(source, selector, order => order > 0);

    /// <returns>The first element with the smallest key, or the default when there is no element.</returns>
    public static T? Min<T, TKey>(IEnumerable<T>? source, Func<T, TKey> selector) =>
        Best(source, selector, order => order < 0);

    public static T RandomElement<T>(this IReadOnlyList<T> enumerable) =>
        enumerable[Runtime.Current.Random.Range(0, enumerable.Count)];

    public static List<T> ToList<T>(IEnumerable<T> enumerable) => [.. enumerable];

    private static T? Best<T, TKey>(IEnumerable<T>? source, Func<T, TKey> selector, Func<int, bool> isBetter) =>
        (source ?? [])
            .Where(element => element is not null)
            .DefaultIfEmpty()
            .Aggregate((best, next) =>
                isBetter(Comparer<TKey>.Default.Compare(selector(next!), selector(best!))) ? next : best);
}
