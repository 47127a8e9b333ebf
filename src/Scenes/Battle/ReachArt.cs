using Project.GamePlay.Abilities;
using Project.Spells.Types;

namespace Musterfield.Scenes.Battle;

/// <summary>The round pictures that show how far a buff or a spell reaches.</summary>
internal static class ReachArt
{
    /// <summary>The radius, in world units, at which they and the poison cloud's effect are drawn.</summary>
    public const float DrawnRadius = 2;

    public static IEnumerable<(AbilityType Buff, string Sprite)> Circles =>
    [
        (AbilityType.Damage, "field/circle-damage"),
        (AbilityType.AttackSpeed, "field/circle-attack-speed"),
        (AbilityType.Hp, "field/circle-hp"),
    ];

    public static IEnumerable<(SpellType Spell, string Sprite)> Marks =>
    [
        (SpellType.Fireball, "field/mark-fireball"),
        (SpellType.PoisonCloud, "field/mark-poison"),
        (SpellType.Rooster, "field/mark-rooster"),
    ];
}
