namespace Project.Fighting.Units.Projectiles;

/// <summary>The archer's shot.</summary>
public sealed class Arrow(ArcFlight flight, TrailRenderer? trailRenderer) : TargetProjectile(flight, trailRenderer);
