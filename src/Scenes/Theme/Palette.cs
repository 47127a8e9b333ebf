namespace Musterfield.Scenes.Theme;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public const string PlayerHex = "#3d8bff";
    public const string EnemyHex = "#f0453f";

    public static readonly Color Outline = Color.Parse("#2b2140");
    public static readonly Color Player = Color.Parse(PlayerHex);
    public static readonly Color Enemy = Color.Parse(EnemyHex);
    public static readonly Color Gold = Color.Parse("#ffc933");
    public static readonly Color Cream = Color.Parse("#fff3d6");
}
