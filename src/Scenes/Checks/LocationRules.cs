/*
 * Checks each location file alone and then the order in which the level settings string the
 * locations together. The first pass covers every file in the folder, whether or not the level
 * settings use it. The second walks the track from 0 trophies, and each location begins where the
 * one before it ends. Faults of a stretch are reported in the location's file, though they may
 * depend on its neighbour.
 */
using Core.Configs;

namespace Musterfield.Scenes.Checks;

/// <summary>The locations make one rising trophy track, with each one's rewards on its own stretch.</summary>
internal static class LocationRules
{
    // The main screen has this many markers.
    private const int MostRewards = 5;

    public static void Check(Inspection inspection)
    {
        foreach (var file in inspection.FilesIn("settings/locations"))
        {
            inspection.Check<LocationConfig>(file, CheckLocation);
        }

        inspection.Check<LevelSettings>(CheckTrack);
    }

    /// <summary>
    /// Shared with the deck's check, so that both name a reward by the same path.
    /// </summary>
    public static Place RewardsOf(Place location) => location["levelConfig"]["trophyRewardConfigs"];

    private static void CheckLocation(LocationConfig location, Place at)
    {
        at["isUnlocked"].Require(location.IsUnlocked, "must be true");
        RequireScene(location.SceneName, at["sceneName"]);
        PriceRules.CheckReward(location.LevelConfig.RewardItem, at["levelConfig"]["rewardItem"]);
        PriceRules.CheckReward(location.LevelConfig.LoseRewardItem, at["levelConfig"]["loseRewardItem"]);

        var rewards = location.LevelConfig.TrophyRewardConfigs;
        RewardsOf(at).Require(rewards.Length <= MostRewards, $"may hold at most {MostRewards} cards");
        // Starts at the second reward, as each is compared with the one before it. Equal trophies
        // are refused too.
        for (var i = 1; i < rewards.Length; i++)
        {
            RewardsOf(at)[i]["trophy"].Require(rewards[i].Trophy > rewards[i - 1].Trophy, "must exceed the one before");
        }
    }

    private static void CheckTrack(LevelSettings levels, Place at)
    {
        RequireScene(levels.EmptySceneName, at["emptySceneName"]);
        at["locationConfigs"].Require(levels.LocationConfigs.Length > 0, "needs at least one location");
        var start = 0;
        foreach (var location in levels.LocationConfigs)
        {
            CheckStretch(location, start, at.Inspection.InFile(location.File));
            // With ends at 100 and 250, the second location's stretch runs from 100 to 250. The
            // start moves on even after a fault, so later locations are measured against what the
            // file says.
            start = location.TrophyToComplete;
        }
    }

    private static void CheckStretch(LocationConfig location, int start, Place at)
    {
        var end = location.TrophyToComplete;
        at["trophyToComplete"].Require(end > start, $"must exceed {start}, where the location begins");
        foreach (var (index, reward) in location.LevelConfig.TrophyRewardConfigs.Index())
        {
            // Both ends belong to the stretch, so a reward may sit exactly where its location
            // begins or is completed.
            RewardsOf(at)[index]["trophy"].Require(
                reward.Trophy >= start && reward.Trophy <= end,
                $"must lie on the location's stretch, from {start} to {end}");
        }
    }

    /// <summary>
    /// Looks among the scenes registered with the current runtime, so the scenes must be registered
    /// before this check runs.
    /// </summary>
    private static void RequireScene(string name, Place at) =>
        at.Require(Runtime.Current.Scenes.Contains(name), $"there is no scene '{name}'");
}
