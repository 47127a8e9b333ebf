using Project.Fighting.Units.Types;
using Project.GamePlay.Abilities;
using Project.Spells.Types;

namespace Core.Data;

/// <summary>The saved trophies, locations, chests and announced cards.</summary>
public sealed class ProgressDataStorageData : StorageData
{
    public int CurrentTrophy { get; set; }

    public int MaxTrophy { get; set; }

    public int SelectedLocation { get; set; }

    public Dictionary<int, LevelProgressData> ProgressData { get => field ??= []; init; }

    /// <summary>The chests claimed at each location, in the order of claiming.</summary>
    public Dictionary<int, List<int>> ClaimedRewards { get => field ??= []; init; }

    public List<UnitType> NewUnits { get => field ??= []; init; }

    public List<AbilityType> NewBuffs { get => field ??= []; init; }

    public List<SpellType> NewSpells { get => field ??= []; init; }
}
