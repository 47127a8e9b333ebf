using Project.Fighting.Units.Types;

namespace Project.Fighting.Units.Settings;

/// <summary>How a unit of one level fights.</summary>
public sealed record StatsConfig
{
    public required int Health { get; init; }

    public required int Damage { get; init; }

    /// <summary>A squared length: 4 reaches two world units.</summary>
    public required float AttackRange { get; init; }

    public AttackType AttackType { get; init; }

    /// <summary>The plain radius of an area hit.</summary>
    public float DamageRadius { get; init; }

    /// <summary>Seconds between attacks, before buffs.</summary>
    public required float AttackDelay { get; init; }

    /// <summary>The speed of the attack clip.</summary>
    public float AnimationSpeed { get; init; } = 1;

    /// <summary>World units a second.</summary>
    public required float Speed { get; init; }
}
