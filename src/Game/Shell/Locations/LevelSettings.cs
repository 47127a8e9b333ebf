using Project.GamePlay.Cards;

namespace Core.Configs;

/// <summary>The campaign: its starter cards, its locations in play order, and the pause before a result.</summary>
public sealed class LevelSettings : SettingsAsset
{
    /// <summary>The scene behind the menus.</summary>
    public required string EmptySceneName { get; init; }

    public required DeckCard[] DeckCards { get; init; }

    [FromFiles<LocationConfig>]
    public required LocationConfig[] LocationConfigs { get; init; }

    /// <summary>Seconds of game time from a victory to its popup.</summary>
    public required float ResultDelay { get; init; }

    /// <summary>Seconds of game time from a defeat to its popup.</summary>
    public required float FailDelay { get; init; }

    /// <summary>An index outside the campaign gives its first or its last location.</summary>
    public LocationConfig GetLocationConfig(int index) =>
        LocationConfigs[Math.Clamp(index, 0, LocationConfigs.Length - 1)];
}
