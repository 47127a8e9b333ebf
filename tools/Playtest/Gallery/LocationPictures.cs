using Core.Configs;
using Core.UI;
using Musterfield.Playtest.Headless;

namespace Musterfield.Playtest.Gallery;

/// <summary>The main screen and the battlefield of every location, halfway along its stretch of the trophy road.</summary>
internal static class LocationPictures
{
    public static void Take(Studio studio)
    {
        var floor = 0;
        foreach (var (index, (name, threshold)) in ReadLocations().Index())
        {
            using var tour = new Tour(studio, Saves.Returning(index, trophies: (floor + threshold) / 2));
            tour.Game.PassSplash();
            DismissNewCards(tour.Game);
            tour.Take($"locations/{name}-main");
            tour.StartBattle();
            tour.Take($"locations/{name}-battle");
            floor = threshold;
        }
    }

    private static (string Name, int Threshold)[] ReadLocations()
    {
        using var game = GameDriver.Boot();
        return [.. game.Resolve<LevelSettings>().LocationConfigs.Select(each => (each.SceneName, each.TrophyToComplete))];
    }

    private static void DismissNewCards(GameDriver game)
    {
        for (game.StepSeconds(Tour.SettleSeconds); game.Front is NewCardController; game.StepSeconds(Tour.SettleSeconds))
        {
            game.Front.NavigateBack();
        }
    }
}
