/*
 * Checks the opponent's settings, which are split into bands by the player's trophies. The bands
 * must follow each other from 0 to the largest int, so that any count of trophies falls into
 * exactly one. Within a band, the card pool is checked for the kinds of its units, and the moves
 * are checked against that pool. The delay of a move is set in code, so its fault points to a
 * recipe and not to a settings file.
 */
using Musterfield.Scenes.Battle;
using Project.GamePlay.Cards.Types;
using Project.GamePlay.Rolling.Settings;
using Project.Services.Wave.Interface;

namespace Musterfield.Scenes.Checks;

/// <summary>Every count of trophies has an opponent, which fields a squad and makes its moves in time.</summary>
internal static class OpponentRules
{
    public static void Check(Inspection inspection)
    {
        const float Limit = IFightingStageService.FightDelay;
        inspection.InRecipe($"Battle/{nameof(BattleScene)}")[nameof(BattleScene.MoveDelay)]
            .Require(BattleScene.MoveDelay.Max < Limit, $"must stay under {Limit} s, the pause before the fight");
        inspection.Check<EnemySettings>((settings, at) => CheckBands(settings.Configs, at["configs"]));
    }

    private static void CheckBands(EnemyConfig[] bands, Place at)
    {
        at.Require(bands.Length > 0, "needs at least one band");
        // A long, because the last band's max is the largest int and adding 1 to it would overflow
        // an int. A band that ends at 99 makes 100 the next min.
        var next = 0L;
        foreach (var (index, band) in bands.Index())
        {
            var (range, trophies) = (band.Trophies, at[index]["trophies"]);
            trophies["min"].Require(range.Min == next, $"must be {next}, so that the bands have no gap or overlap");
            trophies["max"].Require(range.Max >= range.Min, "must be at least the min");
            // An earlier band that already reaches the largest int passes here, but then no int
            // can be the min that the next band needs, so that one is reported.
            trophies["max"].Require(
                index < bands.Length - 1 || range.Max == int.MaxValue, $"must be {int.MaxValue} in the last band");
            next = range.Max + 1L;
            CheckPool(band.CardConfigs, at[index]["cardConfigs"]);
            CheckMoves(band, at[index]["turnConfigs"]);
        }
    }

    private static void CheckPool(EnemyCardConfig[] pool, Place at)
    {
        // Indexing comes before the filter, so the index is still the card's position in the file.
        foreach (var (index, card) in pool.Index().Where(card => card.Item.CardType == CardType.Unit))
        {
            at[index]["unitType"].Require(!UnitRules.IsPlayerKind(card.UnitType), "must be an opponent's kind");
        }
    }

    private static void CheckMoves(EnemyConfig band, Place at)
    {
        // The pattern demands a first move with at least one category. All alone would accept an
        // empty list.
        at.Require(
            band.TurnConfigs is [{ CardCategoryConfigs: [_, ..] opening }, ..]
            && opening.All(category => category.CardType == CardType.Unit),
            "the first move must always be a Unit");
        foreach (var (index, move) in band.TurnConfigs.Index())
        {
            foreach (var (number, category) in move.CardCategoryConfigs.Index())
            {
                // A category names only a type of card, so one card of that type in the band's
                // pool is enough.
                at[index]["cardCategoryConfigs"][number]["cardType"].Require(
                    band.CardConfigs.Any(card => card.CardType == category.CardType),
                    $"the band's cardConfigs hold no {category.CardType}");
            }
        }
    }
}
