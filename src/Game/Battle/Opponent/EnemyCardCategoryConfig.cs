using Core.Probability;
using Project.GamePlay.Cards.Types;

namespace Project.GamePlay.Rolling.Settings;

/// <summary>A kind of card and its weight in a move.</summary>
public sealed class EnemyCardCategoryConfig : IProbabilityItem
{
    public required CardType CardType { get; init; }

    public required float Probability { get; init; }
}
