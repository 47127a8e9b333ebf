namespace Project.Dev.Scripts.GamePlay.Fighting.Settings;

/// <summary>The size of a hand and the length of a battle.</summary>
public sealed class FightingSettings : SettingsAsset
{
    /// <summary>Cards a side holds in a round, before the extra card of the side that opens it.</summary>
    public required int HandSize { get; init; }

    /// <summary>Lives of each side.</summary>
    public required int Health { get; init; }
}
