using Project.Spells.Types;

namespace Project.Spells.Settings;

/// <summary>The strength and the timing, in seconds, of the poison cloud.</summary>
public sealed class PoisonCloudConfig : SpellConfig
{
    public required int DamagePerTick { get; init; }

    public required float TickDelay { get; init; }

    /// <summary>How long a unit stays poisoned after it last breathed the cloud.</summary>
    public required float PoisonOnUnitDuration { get; init; }

    public required float CloudDuration { get; init; }

    public override SpellType SpellType => SpellType.PoisonCloud;
}
