namespace Core;

/// <summary>Which template plays which effect.</summary>
public sealed class ParticleSettings : SettingsAsset
{
    public required ParticlePreset[] ParticlePresets { get; init; }

    /// <summary>The template of one effect. Of two presets for the same effect the first counts.</summary>
    public sealed record ParticlePreset(PooledParticle Particle, ParticleType Type);
}
