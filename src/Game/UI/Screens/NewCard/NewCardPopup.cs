/*
 * Shows the picture and texts that its controller passes in, under a heading chosen by the kind of
 * card.
 */
using Project.GamePlay.Cards.Types;

namespace Core.UI;

/// <summary>Announces a card that the player has just won.</summary>
public sealed class NewCardPopup(WindowParts window, NewCardParts parts)
    : Window<NewCardModel, NewCardController>(window)
{
    public override bool IsPopup => true;

    public void SetupCard(Sprite sprite, string cardName, string description, CardType cardType)
    {
        parts.Image.Sprite = sprite;
        parts.CardNameLabel.Text = cardName;
        parts.CardDescription.Text = description;
        // A new kind of card needs an arm here as well as in NewCardModel.Look; without one, this
        // throws.
        parts.HeaderLabel.Text = cardType switch
        {
            CardType.Unit => "New Warrior!",
            CardType.Buff => "New Buff!",
            CardType.Spell => "New Spell!",
            _ => throw new ArgumentOutOfRangeException(nameof(cardType), cardType, null),
        };
    }
}
