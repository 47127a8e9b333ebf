using Core.Data;

namespace Core.Configs;

/// <summary>What a location pays: money for each battle, and cards along its trophy road.</summary>
public sealed class LevelConfig : SettingsAsset
{
    /// <summary>Paid after a victory and after a defeat alike.</summary>
    public required RewardItem RewardItem { get; init; }

    public RewardItem? LoseRewardItem { get; init; }

    public TrophyRewardConfig[] TrophyRewardConfigs { get; init; } = [];
}
