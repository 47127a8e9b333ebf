namespace Core.UI;

/// <summary>The keys of the data that travels with a request for a screen.</summary>
public static class UIKeys
{
    public const string ResultRewardKey = nameof(ResultRewardKey);
    public const string TrophyKey = nameof(TrophyKey);
    public const string NewCardKey = nameof(NewCardKey);
    public const string UpgradeKey = nameof(UpgradeKey);
    public const string UpgradeRarityKey = nameof(UpgradeRarityKey);
}
