namespace Musterfield.Engine.Animation;

/// <summary>A value over time. Before its start and after its end it holds its first and last value.</summary>
public sealed class Curve
{
    private const float Overshoot = 1.70158f;

    private readonly Func<float, float> _evaluate;

    private Curve(Func<float, float> evaluate) => _evaluate = evaluate;

    public static Curve One { get; } = new(_ => 1);

    public static Curve Linear { get; } = Ease(t => t);

    public static Curve InQuad { get; } = Ease(t => t * t);

    public static Curve OutQuad { get; } = Ease(t => t * (2 - t));

    public static Curve OutCubic { get; } = Ease(t => 1 - ((1 - t) * (1 - t) * (1 - t)));

    public static Curve Smooth { get; } = Ease(t => t * t * (3 - (2 * t)));

    /// <summary>Draws back a little before it sets off.</summary>
    public static Curve InBack { get; } = Ease(t => t * t * (t + (Overshoot * (t - 1))));

    /// <summary>Shoots a little past its end and comes back.</summary>
    public static Curve OutBack { get; } = Ease(t => 1 - InBack.Evaluate(1 - t));

    /// <summary>From 0 up to 1 and down again, as a thrown thing flies.</summary>
    public static Curve Arc { get; } = Ease(t => 4 * t * (1 - t));

    /// <summary>Straight lines through the keys.</summary>
    public static Curve Through(params (float Time, float Value)[] keys) => Between(keys, _ => Linear);

    /// <summary>Through the keys, with a flat tangent at each.</summary>
    public static Curve SmoothlyThrough(params (float Time, float Value)[] keys) => Between(keys, _ => Smooth);

    public float Evaluate(float time) => _evaluate(time);

    internal static Curve Named(string name) => name switch
    {
        "one" => One,
        "linear" => Linear,
        "in" or "inQuad" => InQuad,
        "out" or "outQuad" => OutQuad,
        "outCubic" => OutCubic,
        "smooth" => Smooth,
        "outBack" => OutBack,
        "arc" => Arc,
        "step" => Ease(MathF.Floor),
        _ => throw new FormatException($"There is no curve named '{name}'."),
    };

    /// <param name="keys">In the order of their times.</param>
    /// <param name="easeInto">The shape of the way into the key with the given index.</param>
    internal static Curve Between((float Time, float Value)[] keys, Func<int, Curve> easeInto)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
        {
            throw new FormatException("A curve needs at least one key, and its keys in the order of their times.");
        }

        return new Curve(time =>
        {
            var next = 0;
            while (next < keys.Length && keys[next].Time <= time)
            {
                next++;
            }

            if (next == 0 || next == keys.Length)
            {
                return keys[Math.Max(next - 1, 0)].Value;
            }

            var (from, to) = (keys[next - 1], keys[next]);
            var progress = (time - from.Time) / (to.Time - from.Time);
            return float.Lerp(from.Value, to.Value, easeInto(next).Evaluate(progress));
        });
    }

    private static Curve Ease(Func<float, float> shape) => new(time => shape(Math.Clamp(time, 0, 1)));
}
