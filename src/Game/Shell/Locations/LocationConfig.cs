namespace Core.Configs;

/// <summary>One location: its battle scene, its look on the main screen and its stretch of the trophy road.</summary>
public sealed class LocationConfig : SettingsAsset
{
    public required bool IsUnlocked { get; init; }

    [EnabledIf(nameof(IsUnlocked), true, HideMode.Invisible)]
    public required string SceneName { get; init; }

    public required LevelVisualData VisualData { get; init; }

    public required LevelConfig LevelConfig { get; init; }

    /// <summary>The count at which a victory moves the player on. Later defeats never go below it.</summary>
    public required int TrophyToComplete { get; init; }
}
