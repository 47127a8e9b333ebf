using System.Globalization;

namespace Core;

/// <summary>Writes amounts in a few characters.</summary>
public static class CalculateHelper
{
    private const int Letters = 26;

    private static readonly string[] Units = ["", "K", "M", "B", "T"];

    /// <summary>Cuts to two decimals and never rounds up: 1.15K, 999.99K, 25aa. Anything below 1 is 0.</summary>
    public static string FormatNumber(double value)
    {
        if (value < 1)
        {
            return "0";
        }

        // Cut among the decimal digits: in binary, 1150 / 1000 lies just below 1.15 and would lose a hundredth.
        var scientific = value.ToString("E14", CultureInfo.InvariantCulture).Split('E');
        var mantissa = decimal.Parse(scientific[0], CultureInfo.InvariantCulture);
        var (thousands, tens) = Math.DivRem(int.Parse(scientific[1], CultureInfo.InvariantCulture), 3);
        var amount = decimal.Round(mantissa * (decimal)Math.Pow(10, tens), 2, MidpointRounding.ToZero);
        return $"{amount:0.##}{Suffix(thousands)}";
    }

    private static string Suffix(int thousands)
    {
        if (thousands < Units.Length)
        {
            return Units[thousands];
        }

        var (first, second) = Math.DivRem(thousands - Units.Length, Letters);
        return $"{(char)('a' + first)}{(char)('a' + second)}";
    }
}
