/*
 * Deals the fireball's damage once to what stands within its radius, then gives the object back to
 * the pool. Initialize has to come before Execute, as the radius and damage are read from the
 * config.
 */
using Core;
using Project.Fighting.Interfaces;
using Project.Spells.Settings;

namespace Project.Spells.Implementations;

/// <summary>The blast of the fireball spell.</summary>
public sealed class Fireball : ImplementedSpell
{
    private IParticleSystem _particleSystem = null!;
    private FireballConfig _config = null!;

    public void Construct(IParticleSystem particleSystem) => _particleSystem = particleSystem;

    public void Initialize(FireballConfig config) => _config = config;

    public void Execute()
    {
        Explode();
        Free();
    }

    private void Explode()
    {
        _particleSystem.Emit(ParticleType.SpellFireballExplosion, Transform.Position, default);
        var colliders = Runtime.Physics.OverlapCircle(
            Transform.Position.AsVector2(), _config.Radius, LayerSettings.UnitLayer);
        foreach (var collider in colliders)
        {
            // Colliders without health are passed over; no side is checked, so both sides are
            // hurt.
            collider.GetComponent<IHealth>()?.TakeDamage(_config.Damage);
        }
    }
}
