namespace Project.GamePlay.Settings;

/// <summary>The physics layers that picking and area queries look at.</summary>
public sealed class LayerSettings : SettingsAsset
{
    public required LayerMask UnitLayer { get; set; }

    public required LayerMask CardLayer { get; set; }

    /// <summary>The spawn spots and the cancel area.</summary>
    public required LayerMask SpawnAreaLayer { get; set; }
}
