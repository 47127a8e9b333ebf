namespace Core;

/// <summary>How shadows are cast while they are switched on.</summary>
public sealed class ShadowSettings : SettingsAsset
{
    public required float ShadowDepthBias { get; init; }

    public required float ShadowDistance { get; init; }
}
