namespace Musterfield.Engine.Platform;

/// <summary>A ready-made vibration.</summary>
public enum HapticPreset
{
    LightImpact = 4,
    MediumImpact = 5,
}
