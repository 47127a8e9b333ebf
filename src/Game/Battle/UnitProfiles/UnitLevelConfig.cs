using Core.Data;

namespace Project.Fighting.Units.Settings;

/// <summary>One upgrade level of a unit kind.</summary>
public sealed record UnitLevelConfig
{
    /// <summary>The price of reaching this level; the opponent's kinds name none.</summary>
    public PriceData UpgradePrice { get; init; } = new(CurrencyType.Money);

    public SpawnConfig? SpawnConfig { get; init; }

    public required StatsConfig StatsConfig { get; init; }
}
