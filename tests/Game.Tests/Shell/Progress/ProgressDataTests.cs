/*
 * Checks how a win, a defeat, a claimed chest, a best time and an announced card change the saved
 * progress. LoadProgress builds a new ProgressData from the current preferences at each call, so
 * the checks see what was stored and not what an earlier instance remembers. A HeadlessGame must
 * exist first to supply those preferences.
 */
using Core.Configs;
using Core.Data;
using Musterfield.Playtest.Headless;
using Project.Fighting.Units.Types;
using Project.GamePlay.Cards;
using Project.GamePlay.Cards.Types;
using Project.Spells.Types;

namespace Musterfield.Game.Tests.Shell.Progress;

public sealed class ProgressDataTests
{
    /// <summary>
    /// The thresholds are 10 and 30. At location 0 a win adds 2, so 8 becomes 10 and opens location
    /// 1, while 0 becomes 2 and stays. Location 1 adds 3 and location 9 adds 8, and the sum stops
    /// at int.MaxValue instead of overflowing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 0)]
    [InlineData(0, 8, 10, 1)]
    [InlineData(0, 9, 11, 1)]
    [InlineData(1, 10, 13, 1)]
    [InlineData(9, 40, 48, 10)]
    [InlineData(9, int.MaxValue - 1, int.MaxValue, 10)]
    public void A_victory_completes_the_location_and_moves_on_at_its_threshold(
        int location, int trophies, int trophiesAfter, int locationAfter)
    {
        using var game = new HeadlessGame(store: Saves.Returning(location, trophies));

        LoadProgress().Complete();

        var saved = LoadProgress();
        Assert.Equal((trophiesAfter, trophiesAfter), (saved.CurrentTrophy, saved.MaxTrophy));
        Assert.Equal(locationAfter, saved.SelectedLocation);
        Assert.True(saved.GetProgressData(location).IsCompleted);
        Assert.False(saved.GetProgressData(location + 1).IsCompleted);
    }

    /// <summary>
    /// Location 0 loses 1, location 1 loses 2 and location 9 loses 7, but not below the floor. At
    /// location 1, 11 would fall to 9 and is held at 10; at location 9, 33 would fall to 26 and is
    /// held at 30. Location 0 has a floor of 0, which also lifts a negative count.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 5, 4)]
    [InlineData(0, int.MinValue, 0)]
    [InlineData(1, 11, 10)]
    [InlineData(1, 15, 13)]
    [InlineData(9, 40, 33)]
    [InlineData(9, 33, 30)]
    public void A_defeat_never_takes_the_count_below_the_threshold_that_opened_the_location(
        int location, int trophies, int trophiesAfter)
    {
        using var game = new HeadlessGame(store: Saves.Returning(location, trophies));

        LoadProgress().Lose();

        var saved = LoadProgress();
        // Only the current count falls; the highest count stays at its value before the defeat.
        Assert.Equal((trophiesAfter, trophies), (saved.CurrentTrophy, saved.MaxTrophy));
        Assert.Equal(location, saved.SelectedLocation);
    }

    [Fact]
    public void Chests_times_and_announced_cards_are_saved_each_under_its_own_name()
    {
        using var game = new HeadlessGame();
        var progress = LoadProgress();
        var fireball = new DeckCard(CardType.Spell, spellType: SpellType.Fireball);

        progress.ClaimStageReward(1, 2);
        Assert.True(LoadProgress().IsStageRewardClaimed(1, 2));
        // The same two numbers swapped must not match, which shows that location and chest are
        // kept apart.
        Assert.False(LoadProgress().IsStageRewardClaimed(2, 1));

        progress.SaveBestTime(1, 42);
        // A location without a saved time reads as 0.
        Assert.Equal((0, 42), (LoadProgress().GetBestTime(0), LoadProgress().GetBestTime(1)));

        progress.ShowNewCard(fireball);
        Assert.True(LoadProgress().IsNewCardShown(fireball));
        Assert.False(LoadProgress().IsNewCardShown(new DeckCard(CardType.Unit, UnitType.Warrior)));
    }

    /// <summary>What is in the preferences now, on a road of two locations that end at 10 and 30 trophies.</summary>
    private static ProgressData LoadProgress()
    {
        var progress = new ProgressData(new Storage());
        // The locations have to be supplied before Initialize and before Complete or Lose, which
        // take their thresholds from them.
        progress.Construct(new LevelSettings
        {
            EmptySceneName = "",
            DeckCards = [],
            LocationConfigs = [Location(10), Location(30)],
            ResultDelay = 0,
            FailDelay = 0,
        });
        progress.Initialize();
        return progress;
    }

    /// <summary>
    /// Only the threshold differs between locations. The null members hold up as long as the
    /// progress code does not read them.
    /// </summary>
    private static LocationConfig Location(int threshold) => new()
    {
        IsUnlocked = true,
        SceneName = "",
        VisualData = null!,
        LevelConfig = null!,
        TrophyToComplete = threshold,
    };
}
