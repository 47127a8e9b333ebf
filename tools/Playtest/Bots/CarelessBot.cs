/*
 * Plays at random among the cards that have a legal point, and repeats its choices for the same
 * seed and the same game states.
 */
using Musterfield.Playtest.Headless;
using Project.GamePlay.Cards.Elements;

namespace Musterfield.Playtest.Bots;

/// <summary>Makes random legal plays and never upgrades.</summary>
public sealed class CarelessBot(GameDriver game, int seed = 1) : Bot(game)
{
    private readonly Random _random = new(seed);

    protected override (PileCard Card, Vector3 Point) ChooseMove(BattleTable battle)
    {
        var moves = battle.Hand
            .Select(card => (Card: card, Points: battle.LegalPoints(card)))
            .Where(move => move.Points.Length > 0)
            .ToArray();
        // Card first, then point, so a card with many legal points is no likelier to be picked. At
        // least one playable card is required, or the indexing throws.
        var (card, points) = moves[_random.Next(moves.Length)];
        return (card, points[_random.Next(points.Length)]);
    }
}
