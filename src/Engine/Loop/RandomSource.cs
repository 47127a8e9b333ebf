namespace Musterfield.Engine.Loop;

/// <summary>A seeded stream of random numbers.</summary>
public sealed class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random _random = new(seed);

    /// <summary>A value from 0 to 1, both included.</summary>
    public float Value => _random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>An integer from <paramref name="min"/> up to, and without, <paramref name="exclusiveMax"/>.</summary>
    public int Range(int min, int exclusiveMax) => exclusiveMax <= min ? min : _random.Next(min, exclusiveMax);

    /// <summary>A value between the bounds, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
