/*
 * Holds two bounds that callers must keep in order, since with Min above Max IsInRange accepts
 * nothing; drawing works for int and float and throws NotSupportedException for other types.
 */
using System.Text.Json.Serialization;

namespace Core;

/// <summary>The values between two bounds, both included.</summary>
public sealed class Range<T>(T min, T max)
    where T : struct, IComparable<T>
{
    public T Min { get; set; } = min;

    public T Max { get; set; } = max;

    /// <summary>Every read draws anew.</summary>
    [JsonIgnore]
    public T RandomValue => RandomValueGenerator.GenerateRandom(Min, Max);

    public void SetupMin(T value) => Min = value;

    public void SetupMax(T value) => Max = value;

    public bool IsInRange(T value) => value.CompareTo(Min) >= 0 && value.CompareTo(Max) <= 0;
}
