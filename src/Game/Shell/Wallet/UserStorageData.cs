/*
 * Holds what User saves: a balance that starts at 1000 in a new record, and a level for each
 * upgraded or queried unit type.
 */
using Project.Fighting.Units.Types;

namespace Core.Data;

/// <summary>The saved wallet and upgrade levels.</summary>
public sealed class UserStorageData : StorageData
{
    private const int StartingMoney = 1000;

    public int MoneyCount { get; set; } = StartingMoney;

    public Dictionary<UnitType, int> UnitUpgrades { get => field ??= []; init; }
}
