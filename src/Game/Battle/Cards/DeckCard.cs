/*
 * Describes a card by its kind, one subtype and the weight with which it is drawn. The constructor
 * with arguments stores just the subtype that belongs to the kind and throws if it is missing. The
 * others keep their enum's default, which looks like a real value, so check CardType before
 * reading any of them.
 */
using Core.Probability;
using Project.Fighting.Units.Types;
using Project.GamePlay.Abilities;
using Project.GamePlay.Cards.Types;
using Project.Spells.Types;

namespace Project.GamePlay.Cards;

/// <summary>One card. Of its three subtypes, only the one that its kind selects has a meaning.</summary>
public class DeckCard : IProbabilityItem
{
    /// <summary>
    /// Checks nothing, so whoever uses it must set the kind and the matching subtype.
    /// </summary>
    public DeckCard()
    {
    }

    public DeckCard(
        CardType cardType,
        UnitType? unitType = null,
        AbilityType? abilityType = null,
        SpellType? spellType = null,
        float probability = 0)
    {
        CardType = cardType;
        Probability = probability;
        // A subtype that does not fit the kind is dropped silently: a Buff card that is also given
        // a unit type keeps only its ability type.
        switch (cardType)
        {
            case CardType.Unit:
                UnitType = unitType ?? throw new ArgumentNullException(nameof(unitType));
                break;
            case CardType.Buff:
                AbilityType = abilityType ?? throw new ArgumentNullException(nameof(abilityType));
                break;
            case CardType.Spell:
                SpellType = spellType ?? throw new ArgumentNullException(nameof(spellType));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(cardType));
        }
    }

    public CardType CardType { get; set; }

    public UnitType UnitType { get; set; }

    public AbilityType AbilityType { get; set; }

    public SpellType SpellType { get; set; }

    public float Probability { get; init; }
}
