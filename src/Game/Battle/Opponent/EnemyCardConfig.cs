using Project.Fighting.Units.Types;
using Project.GamePlay.Abilities;
using Project.GamePlay.Cards.Types;
using Project.Spells.Types;

namespace Project.GamePlay.Rolling.Settings;

/// <summary>A card of the opponent's pool. Only the members that its kind selects are read.</summary>
public sealed class EnemyCardConfig
{
    public required CardType CardType { get; init; }

    public UnitType UnitType { get; init; }

    public int UnitLevel { get; init; }

    public AbilityType AbilityType { get; init; }

    public SpellType SpellType { get; init; }
}
