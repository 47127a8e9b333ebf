/*
 * Adds a particle burst to the hit of a shot that flies straight.
 */
using Core;

namespace Project.Fighting.Units.Projectiles;

/// <summary>The wizard's shot, which bursts where it hits.</summary>
public sealed class Fireball(float speed, RigidBody rigidbody, TrailRenderer? trailRenderer, ParticleType particleType)
    : ForwardProjectile(speed, rigidbody, trailRenderer)
{
    private IParticleSystem _particlePoolSystem = null!;

    public void Construct(IParticleSystem particlePoolSystem) => _particlePoolSystem = particlePoolSystem;

    protected override void Attack(AttackTarget target)
    {
        base.Attack(target);
        // The base call has by now dealt the hit and called Free, so the burst comes last, at the
        // position Transform holds then.
        _particlePoolSystem.Emit(particleType, Transform.Position, default);
    }
}
