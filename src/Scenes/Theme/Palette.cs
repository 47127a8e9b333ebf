/*
 * Keeps the colours in two forms. The hex strings are also tails of sprite names, as in
 * "ui/bar-fill" + GoldHex, so changing one changes which sprite is asked for. The parsed colours
 * tint images and text.
 */
namespace Musterfield.Scenes.Theme;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public const string PlayerHex = "#3d8bff";
    public const string EnemyHex = "#f0453f";
    public const string GoldHex = "#ffc933";
    public const string GreenHex = "#3fb54a";
    public const string VioletHex = "#9a55e0";

    public static readonly Color Outline = Color.Parse("#2b2140");
    public static readonly Color Player = Color.Parse(PlayerHex);
    public static readonly Color Enemy = Color.Parse(EnemyHex);
    public static readonly Color Gold = Color.Parse(GoldHex);
    public static readonly Color Cream = Color.Parse("#fff3d6");
    public static readonly Color Gain = Color.Parse("#9bf06b");
    public static readonly Color Loss = Color.Parse("#ff8a80");
    public static readonly Color Ink = Color.Parse("#5a3a34");
    public static readonly Color Dusk = Color.Parse("#4a4394");
}
