/*
 * Emits pooled particle effects and counts the particles alive after stepping game time. Preset
 * builds a template around one effect, and BuildSystem constructs the pool system, places it and
 * finds its single emitter. The workbench must exist before Preset runs, because the sprite comes
 * from the current runtime.
 */
using Core;

namespace Musterfield.Game.Tests.Toolkit;

public sealed class ParticleTests
{
    [Fact]
    public void A_burst_repeats_on_game_time()
    {
        using var bench = new Workbench();
        var (system, emitter) = BuildSystem(bench, Preset(new Burst(5, Time: 0.5f, Cycles: 3, Interval: 0.2f)));
        system.Emit(ParticleType.UnitBones, Vector3.One);
        // If the pause counted, the first burst would already be out at the first count.
        bench.PauseFor(1);

        List<int> counts = [];
        // The bursts fall at 0.5, 0.7 and 0.9 seconds and the counts are taken at 0.4, 0.6, 0.8, 1
        // and 2, clear of the bursts themselves.
        foreach (var seconds in (float[])[0.4f, 0.2f, 0.2f, 0.2f, 1])
        {
            bench.StepSeconds(seconds);
            counts.Add(emitter.ParticleCount);
        }

        Assert.Equal([0, 5, 10, 15, 15], counts);
    }

    [Fact]
    public void Only_the_first_ten_bursts_of_the_first_preset_of_a_type_are_played()
    {
        using var bench = new Workbench();
        // The first burst has no cycles and emits nothing but still takes one of the ten places,
        // which leaves nine single particles.
        var twelveBursts = Preset([new Burst(100, Cycles: 0), .. Enumerable.Repeat(new Burst(1), 11)]);
        var (system, emitter) = BuildSystem(bench, twelveBursts, Preset(new Burst(50)));

        system.Emit(ParticleType.UnitBones, Vector3.One);
        // No preset has this type, so the call adds nothing.
        system.Emit(ParticleType.BuffHp, Vector3.One);
        bench.StepSeconds(1);

        Assert.Equal(9, emitter.ParticleCount);
    }

    [Fact]
    public void Switching_an_effect_off_drops_its_pending_bursts()
    {
        using var bench = new Workbench();
        var (system, emitter) = BuildSystem(bench, Preset(new Burst(5, Time: 0.5f)));
        system.Emit(ParticleType.UnitBones, Vector3.One);

        // Had the first emission survived, its burst would bring the count to 10.
        system.SceneObject.SetActive(false);
        system.SceneObject.SetActive(true);
        system.Emit(ParticleType.UnitBones, Vector3.One);
        bench.StepSeconds(1);

        Assert.Equal(5, emitter.ParticleCount);
    }

    private static ParticleSettings.ParticlePreset Preset(params Burst[] bursts)
    {
        // The rate would show up in every count if the emitter were left playing.
        var sprite = Runtime.Current.Content.GetSprite("fx/bone");
        // Particles live for 60 seconds, far longer than a test runs, so none drops out of a
        // count.
        var effect = new Effect([new() { Sprite = sprite, Lifetime = new(60), Rate = 30, Bursts = bursts }]);
        var template = Template.Create(() =>
        {
            var root = new SceneObject("Bones");
            effect.AddTo(root);
            return root.Add(new PooledParticle());
        });
        return new(template, ParticleType.UnitBones);
    }

    private static (ParticlePoolSystem System, ParticleEmitter Emitter) BuildSystem(
        Workbench bench, params ParticleSettings.ParticlePreset[] presets)
    {
        var system = new ParticlePoolSystem();
        // The settings must be in place before the system is placed and wakes.
        system.Construct(new ParticleSettings { ParticlePresets = presets });
        return (system, Assert.Single(bench.Place(system).SceneObject.GetComponentsInChildren<ParticleEmitter>()));
    }
}
