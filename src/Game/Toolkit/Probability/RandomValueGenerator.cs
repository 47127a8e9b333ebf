namespace Core;

/// <summary>Draws an <see cref="int"/> or a <see cref="float"/> between two bounds, both included.</summary>
public static class RandomValueGenerator
{
    public static T GenerateRandom<T>(T min, T max)
        where T : struct => (min, max) switch
        {
            (float low, float high) => (T)(object)Runtime.Current.Random.Range(low, high),
            (int low, int high) => (T)(object)Runtime.Current.Random.Range(low, high + 1),
            _ => throw new NotSupportedException($"Random generation not supported for type {typeof(T).Name}"),
        };
}
