/*
 * Sets a velocity once at launch and leaves the flight to the rigid body; the hit comes from a
 * trigger contact, not from reaching the target position.
 */
using Core;
using Project.Fighting.Interfaces;
using Project.Helpers;

namespace Project.Fighting.Units.Projectiles;

/// <summary>Flies straight on and hits the first opponent it touches.</summary>
public class ForwardProjectile(float speed, RigidBody rigidbody, TrailRenderer? trailRenderer)
    : Projectile(speed, trailRenderer), ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        // After a hit the projectile is free, so a further contact cannot deal damage again.
        // Colliders without IHealth and units of the shooter's own side are flown through.
        if (!IsFree
            && other.GetComponent<IHealth>() is { } unit
            && Owner.FactionProvider.Faction.IsEnemies(unit.FactionProvider.Faction))
        {
            Attack(new AttackTarget(Owner, unit));
        }
    }

    protected override void LaunchProjectile()
    {
        var direction = StartPosition.Direction(TargetPosition, isNormalized: true);
        rigidbody.Velocity = direction.AsVector2() * Speed;
        PointAlong(direction);
    }

    protected override void Attack(AttackTarget target)
    {
        Hit(target);
        Free();
    }
}
