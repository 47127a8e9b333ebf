namespace Project.Fighting.Units.Configs;

/// <summary>How one unit turns round, and which way it faces now.</summary>
public sealed class FlippingConfig
{
    public required float FlipDuration { get; init; }

    /// <summary>How far behind the unit a target must be for it to turn, in world units.</summary>
    public required float FlipThreshold { get; init; }

    public bool IsFacingRight { get; set; }
}
