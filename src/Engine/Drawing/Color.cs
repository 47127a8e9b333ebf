/*
 * Holds a colour as four floats, reads it from hexadecimal text, blends it, and multiplies alpha
 * into the other channels for drawing.
 */
using System.Globalization;

namespace Musterfield.Engine.Drawing;

/// <summary>A colour with channels from 0 to 1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Red => new(1, 0, 0);

    internal Vector4 Premultiplied => new(R * A, G * A, B * A, A);

    /// <summary>Reads <c>#rrggbb</c> or <c>#rrggbbaa</c>.</summary>
    public static Color Parse(string text)
    {
        // Six digits are padded with ff, which makes the colour opaque: #ff8000 becomes ff8000ff
        // and gives 1, about 0.502, 0 and 1. Null text fails the pattern too, and so ends in the
        // same exception.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits.PadRight(8, 'f'), NumberStyles.AllowHexSpecifier, null, out var rgba))
        {
            throw new FormatException($"'{text}' is no colour; write #rrggbb.");
        }

        return new Color(Channel(24), Channel(16), Channel(8), Channel(0));

        float Channel(int shift) => ((rgba >> shift) & 0xff) / 255f;
    }

    /// <summary>
    /// The ratio is not clamped, so one outside 0 to 1 runs past the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float ratio) => new(
        float.Lerp(from.R, to.R, ratio),
        float.Lerp(from.G, to.G, ratio),
        float.Lerp(from.B, to.B, ratio),
        float.Lerp(from.A, to.A, ratio));
}
