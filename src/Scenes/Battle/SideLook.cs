using Musterfield.Scenes.Theme;

namespace Musterfield.Scenes.Battle;

/// <summary>What sets one side's templates apart from the other's.</summary>
/// <param name="Prefix">Stands before the name in a template's address.</param>
/// <param name="Skin">The side's skin in every rig.</param>
/// <param name="Hex">The side's colour, as it follows a sprite's name.</param>
internal sealed record SideLook(string Prefix, string Skin, string Hex)
{
    public static readonly SideLook Player = new("", "player", Palette.PlayerHex);
    public static readonly SideLook Enemy = new("enemy-", "enemy", Palette.EnemyHex);
}
