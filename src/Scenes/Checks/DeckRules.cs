/*
 * Compares the cards that the level settings hand out with the cards that a player can own.
 * Starters and location rewards are gathered into one lookup from a card's kind to the places that
 * give it. That lookup is then read both ways: for owned kinds that no place gives, and for given
 * kinds that are unknown or come twice. A starter's fault points into the level settings, a
 * reward's into its location's own file.
 */
using Core.Configs;
using Project.Fighting.Units.Types;
using Project.GamePlay.Abilities;
using Project.GamePlay.Cards;
using Project.GamePlay.Cards.Types;
using Project.Spells.Types;

namespace Musterfield.Scenes.Checks;

/// <summary>The player comes by every card exactly once, and by the Warrior from the start.</summary>
internal static class DeckRules
{
    public static void Check(Inspection inspection) => inspection.Check<LevelSettings>(CheckDeck);

    private static void CheckDeck(LevelSettings levels, Place at)
    {
        var starters = at["deckCards"];
        starters.Require(levels.DeckCards.Select(KindOf).Contains(UnitType.Warrior), "must hold the Warrior");

        var given = levels.DeckCards.Select((card, index) => (Kind: KindOf(card), At: starters[index]))
            .Concat(levels.LocationConfigs.SelectMany(location => RewardsOf(location, at.Inspection)))
            .ToLookup(card => card.Kind, card => card.At);
        // Boxed enums are equal only if both type and value match, so a unit and a spell with the
        // same number stay separate keys.
        Enum[] cards =
        [
            .. Enum.GetValues<UnitType>().Where(UnitRules.IsPlayerKind),
            .. Enum.GetValues<AbilityType>(),
            .. Enum.GetValues<SpellType>(),
        ];
        foreach (var card in cards)
        {
            starters.Require(given.Contains(card), $"{card} is neither a starter nor a location's reward");
        }

        foreach (var places in given)
        {
            // A lookup keeps the order in which items went in, and starters went in first. A card
            // that is both a starter and a reward is therefore reported at the reward.
            var first = places.First();
            first.Require(cards.Contains(places.Key), $"{places.Key} is not one of the player's cards");
            foreach (var repeat in places.Skip(1))
            {
                repeat.Report($"{places.Key} is already given by {first.File}: {first.Field}");
            }
        }
    }

    private static IEnumerable<(Enum Kind, Place At)> RewardsOf(LocationConfig location, Inspection inspection)
    {
        var at = LocationRules.RewardsOf(inspection.InFile(location.File));
        return location.LevelConfig.TrophyRewardConfigs
            .Select((reward, index) => (KindOf(reward.Config), at[index]["config"]));
    }

    private static Enum KindOf(DeckCard card) => card.CardType switch
    {
        CardType.Unit => card.UnitType,
        CardType.Buff => card.AbilityType,
        _ => card.SpellType,
    };
}
