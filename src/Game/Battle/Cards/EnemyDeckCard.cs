using Project.Fighting.Units.Types;
using Project.GamePlay.Abilities;
using Project.GamePlay.Cards.Types;
using Project.Spells.Types;

namespace Project.GamePlay.Cards;

/// <summary>A card of the opponent, which carries the upgrade level of its squad.</summary>
public sealed class EnemyDeckCard(
    CardType cardType, UnitType? unitType, AbilityType? abilityType, SpellType? spellType, float probability, int level)
    : DeckCard(cardType, unitType, abilityType, spellType, probability)
{
    public int Level { get; set; } = level;
}
