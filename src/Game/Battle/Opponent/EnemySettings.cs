namespace Project.GamePlay.Rolling.Settings;

/// <summary>How the opponent plays, in bands of the player's trophy count.</summary>
public sealed class EnemySettings : SettingsAsset
{
    public required EnemyConfig[] Configs { get; init; }

    /// <summary>The first band that holds the trophy count or, when none does, the first band.</summary>
    public EnemyConfig GetConfig(int trophy) =>
        Array.Find(Configs, config => config.Trophies.IsInRange(trophy)) ?? Configs[0];
}
