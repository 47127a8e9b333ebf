/*
 * Applies battle results to the saved record: Complete and Lose change the trophy count by an
 * amount that depends on the selected location, and compare it with thresholds from LevelSettings.
 * Construct must run before Initialize, which loads the record and then marks the starter cards.
 * Methods that change the record end in Save.
 */
using Core.Configs;
using Project.GamePlay.Cards;
using Project.GamePlay.Cards.Types;

namespace Core.Data;

/// <summary>The rules of the trophy road, over its saved record.</summary>
public sealed class ProgressData(Storage storage) : StorageObject<ProgressDataStorageData>(storage), IProgressData
{
    private LevelSettings _levelSettings = null!;

    public int CurrentTrophy => ConcreteData.CurrentTrophy;

    public int MaxTrophy => ConcreteData.MaxTrophy;

    public int SelectedLocation => ConcreteData.SelectedLocation;

    public int WinTrophy => AtSelectedLocation(WinTrophies);

    public int LoseTrophy => AtSelectedLocation(LoseTrophies);

    private static ReadOnlySpan<int> WinTrophies => [2, 3, 4, 5, 6, 7, 8];

    private static ReadOnlySpan<int> LoseTrophies => [1, 2, 3, 4, 5, 6, 7];

    public void Construct(LevelSettings levelSettings) => _levelSettings = levelSettings;

    public override void Initialize()
    {
        // Loads first, since the load replaces the record that the marks below are added to.
        base.Initialize();

        // The starters count as announced, so that the new-card popup never presents them.
        foreach (var card in _levelSettings.DeckCards.Where(card => !IsNewCardShown(card)))
        {
            ShowNewCard(card);
        }
    }

    public void SelectLocation(int index)
    {
        ConcreteData.SelectedLocation = index;
        Save();
    }

    public void Complete()
    {
        GetProgressData(SelectedLocation).Complete();
        // The award is taken before the location moves on, as WinTrophy depends on it. At location
        // 0 with 9 trophies and a threshold of 10, the win adds 2, and 11 selects location 1.
        ConcreteData.CurrentTrophy = CurrentTrophy.SaturatingAdd(WinTrophy);
        ConcreteData.MaxTrophy = Math.Max(MaxTrophy, CurrentTrophy);
        if (CurrentTrophy >= GetThreshold(SelectedLocation))
        {
            ConcreteData.SelectedLocation = SelectedLocation.SaturatingAdd(1);
        }

        Save();
    }

    public void Lose()
    {
        // The floor is the previous location's threshold. At location 2 with 11 trophies and a
        // floor of 10, losing 3 gives 8, which is raised to 10.
        var floor = SelectedLocation > 0 ? GetThreshold(SelectedLocation - 1) : 0;
        ConcreteData.CurrentTrophy = Math.Max(CurrentTrophy.SaturatingAdd(-LoseTrophy), floor);
        Save();
    }

    public LevelProgressData GetProgressData(int levelIndex)
    {
        // Creates and saves an entry on first request, so even GetBestTime can write. The entry
        // returned is the stored one; after changing it, call Save.
        if (ConcreteData.ProgressData.GetValueOrDefault(levelIndex) is not { } entry)
        {
            ConcreteData.ProgressData[levelIndex] = entry = new LevelProgressData(isCompleted: false, time: 0);
            Save();
        }

        return entry;
    }

    public void SaveBestTime(int level, int time)
    {
        GetProgressData(level).SetTime(time);
        Save();
    }

    public int GetBestTime(int level) => GetProgressData(level).Time;

    public void ClaimStageReward(int level, int index)
    {
        // For a level with no claims the list is a fresh one outside the record, so the extended
        // copy has to be assigned back.
        ConcreteData.ClaimedRewards[level] = [.. GetClaimedRewards(level), index];
        Save();
    }

    public bool IsStageRewardClaimed(int level, int index) => GetClaimedRewards(level).Contains(index);

    public bool IsNewCardShown(DeckCard deckCard) => deckCard.CardType switch
    {
        CardType.Unit => ConcreteData.NewUnits.Contains(deckCard.UnitType),
        CardType.Buff => ConcreteData.NewBuffs.Contains(deckCard.AbilityType),
        CardType.Spell => ConcreteData.NewSpells.Contains(deckCard.SpellType),
        _ => false,
    };

    /// <summary>
    /// Adds without looking for a duplicate, which is why Initialize tests IsNewCardShown first; a
    /// card type outside these three throws.
    /// </summary>
    public void ShowNewCard(DeckCard deckCard)
    {
        switch (deckCard.CardType)
        {
            case CardType.Unit:
                ConcreteData.NewUnits.Add(deckCard.UnitType);
                break;
            case CardType.Buff:
                ConcreteData.NewBuffs.Add(deckCard.AbilityType);
                break;
            case CardType.Spell:
                ConcreteData.NewSpells.Add(deckCard.SpellType);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(deckCard));
        }

        Save();
    }

    /// <summary>
    /// Locations past the table use its last entry: index 2 wins 4 trophies, and index 9 is clamped
    /// to 6 and wins 8.
    /// </summary>
    private int AtSelectedLocation(ReadOnlySpan<int> trophies) =>
        trophies[Math.Clamp(SelectedLocation, 0, trophies.Length - 1)];

    private int GetThreshold(int location) => _levelSettings.GetLocationConfig(location).TrophyToComplete;

    private List<int> GetClaimedRewards(int level) => ConcreteData.ClaimedRewards.GetValueOrDefault(level) ?? [];
}
