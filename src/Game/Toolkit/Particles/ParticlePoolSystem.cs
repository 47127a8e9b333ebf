/*
 * Builds one instance per effect type from the presets at initialisation, and serves each request
 * by telling that instance to emit at the wanted place. Construct has to come before Initialize,
 * which reads the settings. The instances are never handed out or moved, so overlapping requests
 * for one type share the same emitters.
 */
namespace Core;

/// <summary>Keeps one object for each effect, and replays it wherever the effect is asked for.</summary>
public sealed class ParticlePoolSystem : RuntimeComponent<ParticlePoolSystem>, IParticleSystem
{
    private readonly Dictionary<ParticleType, PooledParticle> _particles = [];
    private ParticleSettings _particleSettings = null!;

    public void Construct(ParticleSettings particleSettings) => _particleSettings = particleSettings;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var preset in _particleSettings.ParticlePresets)
        {
            Prepare(preset.Particle, preset.Type);
        }
    }

    public void Prepare(PooledParticle pooledParticle, ParticleType fxType)
    {
        if (_particles.ContainsKey(fxType))
        {
            return;
        }

        var effect = pooledParticle.Instantiate(Transform);
        effect.Transform.Position = Vector3.Zero;
        // Emitting adds each emitter's own rotation to the requested one, so a turn left on this
        // root would tilt every effect.
        effect.Transform.Rotation = Quaternion.Identity;
        _particles.Add(fxType, effect);
    }

    public void Emit(ParticleType fxType, Vector3 position, Quaternion rotation = default)
    {
        if (_particles.TryGetValue(fxType, out var effect))
        {
            effect.Emit(position, rotation);
        }
    }
}
