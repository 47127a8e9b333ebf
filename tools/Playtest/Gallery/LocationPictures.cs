/*
 * Boots one game just to read the locations, then tours each location in a game of its own, on a
 * save whose trophies lie midway between the previous location's threshold and its own. This
 * relies on the thresholds ascending in list order.
 */
using Core.Configs;
using Core.UI;
using Musterfield.Playtest.Headless;

namespace Musterfield.Playtest.Gallery;

/// <summary>Every location's main screen and battlefield, halfway along its stretch of the trophy road.</summary>
internal static class LocationPictures
{
    public static void Take(Studio studio)
    {
        var floor = 0;
        foreach (var (index, (name, threshold)) in ReadLocations().Index())
        {
            // Thresholds of 100 and 300 would give 50 and then 200 trophies.
            using var tour = new Tour(studio, Saves.Returning(index, trophies: (floor + threshold) / 2));
            tour.Game.PassSplash();
            tour.Game.StepSeconds(Tour.SettleSeconds);
            (tour.Game.Front as NewCardController)?.NavigateBack();
            tour.Take($"locations/{name}-main");
            tour.StartBattle();
            tour.Take($"locations/{name}-battle");
            floor = threshold;
        }
    }

    private static (string Name, int Threshold)[] ReadLocations()
    {
        using var game = GameDriver.Boot();
        var locations = game.Resolve<LevelSettings>().LocationConfigs;
        // Copied into an array before the game is disposed.
        return [.. locations.Select(each => (each.SceneName, each.TrophyToComplete))];
    }
}
