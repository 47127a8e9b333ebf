namespace Project.Fighting.Units.Projectiles;

/// <summary>The way a lobbed projectile flies. Both curves run over its progress from 0 to 1.</summary>
/// <param name="Speed">World units a second.</param>
/// <param name="SpeedCurve">A factor on the speed.</param>
/// <param name="TrajectoryCurve">The shape of the arc.</param>
/// <param name="Amplitude">The arc's height in world units.</param>
public sealed record ArcFlight(float Speed, Curve SpeedCurve, Curve TrajectoryCurve, float Amplitude);
