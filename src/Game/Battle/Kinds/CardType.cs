namespace Project.GamePlay.Cards.Types;

/// <summary>What a card does when it is played.</summary>
public enum CardType
{
    Unit = 0,
    Buff = 1,
    Spell = 2,
}
