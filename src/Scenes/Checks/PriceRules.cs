/*
 * Holds the money rules that other checks apply to the parts of their own files: upgrade prices of
 * units and rewards of locations. Faults are reported at the place that the caller passes in.
 */
using Core.Data;
using Project.Fighting.Units.Settings;

namespace Musterfield.Scenes.Checks;

/// <summary>Prices and rewards are positive whole amounts of money.</summary>
internal static class PriceRules
{
    public static void CheckUpgrades(UnitLevelConfig[] levels, Place at)
    {
        at.Require(levels.Length >= 2, "a player's kind needs at least two levels");

        // The first level is never bought.
        foreach (var (index, level) in levels.Index().Skip(1))
        {
            // The index was taken before the skip, so the second level is reported as [1].
            var (price, atPrice) = (level.UpgradePrice, at[index]["upgradePrice"]);
            atPrice["type"].Require(price.Type == CurrencyType.Money, "must be Money");
            atPrice["count"].Require(price.Count > 0 && float.IsInteger(price.Count), "must be a whole number above 0");
        }
    }

    public static void CheckReward(RewardItem? reward, Place at)
    {
        // A reward may be absent. One in a range is judged by the range alone, and its plain count
        // is ignored.
        if (reward is { IsInRange: true })
        {
            // A missing range fails the pattern and is reported. Min and max may be equal.
            at["countRange"].Require(
                reward.CountRange is { Min: > 0 } range && range.Max >= range.Min,
                "needs a min above 0 and a max that is no smaller");
        }
        else if (reward is not null)
        {
            at["count"].RequirePositive(reward.Count);
        }
    }
}
