using System.Text.Json;
using Core.Data;

namespace Musterfield.Playtest.Headless;

/// <summary>Saves to start a game from.</summary>
public static class Saves
{
    /// <summary>A player past both hints who has won at every earlier location. The game starts in the menu.</summary>
    public static MemoryStore Returning(int location = 0, int trophies = 0, int money = 1000)
    {
        var progress = new ProgressDataStorageData
        {
            SelectedLocation = location,
            CurrentTrophy = trophies,
            MaxTrophy = trophies,
            ProgressData = Enumerable.Range(0, location).ToDictionary(at => at, _ => new LevelProgressData(true, 0)),
        };
        return new MemoryStore()
            .With(progress)
            .With(new UserStorageData { MoneyCount = money })
            .With(LocalConfig.Keys.IsFirstLaunch, false)
            .With(LocalConfig.Keys.IsUpgradeTutorial, false);
    }

    public static MemoryStore With(this MemoryStore store, StorageData record)
    {
        store.Values[record.GetType().FullName!] = JsonSerializer.Serialize(record, record.GetType());
        return store;
    }

    public static MemoryStore With(this MemoryStore store, string flag, bool value)
    {
        store.Values[flag] = value ? 1 : 0;
        return store;
    }
}
