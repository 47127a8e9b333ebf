/*
 * Compares emitters by the Y of their lifetime setting. The search yields the winning emitter
 * rather than its number, so null can mean that there was none; a null array, an empty one and one
 * holding only nulls all throw.
 */
namespace Core;

/// <summary>Tells how long the particles of an effect can live, in seconds.</summary>
public static class ParticleUtility
{
    public static float CalculateMaxLifetime(SceneObject particlesParent) =>
        CalculateMaxLifetime([.. particlesParent.GetComponentsInChildren<ParticleEmitter>()]);

    public static float CalculateMaxLifetime(ParticleEmitter[]? particleSystems) =>
        SequenceExtensions.Max(particleSystems, GetMaxLifetime) is { } longest
            ? GetMaxLifetime(longest)
            : throw new ArgumentException(
                $"{typeof(ParticleUtility).FullName} CalculateMaxLifetime: particle systems is null or empty");

    public static float GetMaxLifetime(ParticleEmitter particleSystem) => particleSystem.Settings.Lifetime.Y;
}
