namespace Core;

/// <summary>Comparing and rounding, with halves going away from zero.</summary>
public static class FloatExtensions
{
    public static bool AlmostEquals(this float target, float value) => MathF.Abs(target - value) < float.Epsilon;

    public static int RoundArithmeticToInt(this float value) => (int)value.RoundArithmeticToFloat();

    public static int RoundArithmeticToInt(this double value) => (int)Math.Round(value, MidpointRounding.AwayFromZero);

    public static float RoundArithmeticToFloat(this float value) => MathF.Round(value, MidpointRounding.AwayFromZero);

    /// <summary>The nearest multiple of ten.</summary>
    public static int RoundOff(this float value) => (value / 10).RoundArithmeticToInt() * 10;
}
