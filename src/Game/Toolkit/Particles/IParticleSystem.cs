namespace Core;

/// <summary>Plays one-shot effects.</summary>
public interface IParticleSystem
{
    /// <summary>An effect without a preset shows nothing. The all-zero rotation adds no turn.</summary>
    void Emit(ParticleType fxType, Vector3 position, Quaternion rotation = default);
}
