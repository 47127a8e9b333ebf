namespace Musterfield.Scenes.Battle;

/// <summary>Fires an emitter's bursts as it appears, so that a lasting effect does not begin empty.</summary>
/// <param name="emitter">One that simulates in its own space.</param>
internal sealed class OpeningBurst(ParticleEmitter emitter) : Component
{
    protected override void OnEnable()
    {
        foreach (var burst in emitter.Settings.Bursts)
        {
            emitter.Emit(new EmitParameters(Vector3.Zero, Vector3.Zero, AppliesShape: true), burst.Count);
        }
    }
}
