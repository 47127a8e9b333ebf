namespace Project.GamePlay.Buildings;

/// <summary>The strength of a gate, and the share of it that counts as low.</summary>
public sealed class GateSettings : SettingsAsset
{
    public required int Health { get; init; }

    public required float LowHealthFramePercent { get; init; }
}
