/*
 * Switches the markers of the buff and spell configs on when this card is picked up and off when
 * it is put back, by listening to its own Selected and Deselected events. Playing the card also
 * goes through Deselect, so the markers go out then too.
 */
using Project.GamePlay.Cards.Interfaces;
using Project.GamePlay.Cards.Types;
using Project.Spells.Implementations.Marks;

namespace Project.GamePlay.Cards.Elements;

/// <summary>A hand card that shows, while it is held, where its buff or spell would act.</summary>
public sealed class GameCard(CardParts parts, BuffConfig[] buffConfigs, SpellConfig[] spellConfigs) : PileCard(parts)
{
    protected override void OnWake() => Hide();

    protected override void OnEnable()
    {
        Selected += OnSelected;
        Deselected += OnDeselected;
    }

    protected override void OnDisable()
    {
        Selected -= OnSelected;
        Deselected -= OnDeselected;
    }

    private void OnSelected(ISelectable selectable) => ShowOnly(DeckCard);

    private void OnDeselected(ISelectable selectable) => Hide();

    private void Hide() => ShowOnly(null);

    /// <summary>
    /// Sets every marker, not just the matching one, so null or a unit card turns them all off.
    /// </summary>
    private void ShowOnly(DeckCard? card)
    {
        foreach (var buff in buffConfigs)
        {
            buff.Circle.SetActive(card?.CardType == CardType.Buff && card.AbilityType == buff.AbilityType);
        }

        foreach (var spell in spellConfigs)
        {
            spell.Mark.SetActive(card?.CardType == CardType.Spell && card.SpellType == spell.SpellType);
        }
    }
}
