/*
 * Builds the audio system in a small scope with a real object pool and listens to the mixer, whose
 * started clips collect in one list. Each test creates its workbench first, because Sound looks
 * clips up in the current runtime. The tests then play sounds, step time and compare the list or
 * the emitter's state.
 */
using Core;
using Core.Data;
using Musterfield.Scenes.Shell;

namespace Musterfield.Game.Tests.Toolkit;

public sealed class AudioTests
{
    private readonly List<AudioClip> _started = [];

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_music_starts_with_the_system_unless_it_is_switched_off(bool isEnabled, int starts)
    {
        using var bench = new Workbench();
        // The setting is static and is set before the build, since the music starts while the
        // system is being created.
        LocalConfig.IsMusicEnabled = isEnabled;

        BuildAudio(bench, Sound(SoundType.Ambient, "ambient"));

        Assert.Equal(starts, _started.Count);
    }

    [Fact]
    public void Clips_take_turns_and_a_muted_sound_does_not_use_up_a_turn()
    {
        using var bench = new Workbench();
        var tab = Sound(SoundType.ChangeTab, "change-tab", "confirm");
        // Two configs share a type; the first is used, so the denied clip must not turn up in the
        // list.
        var audio = BuildAudio(bench, tab, Sound(SoundType.ChangeTab, "denied"));

        Assert.Equal(tab.Clips[0].Length, audio.Play2D(SoundType.ChangeTab).Length);
        // A type without a config returns the default result instead of throwing.
        Assert.Equal(default, audio.Play2D(SoundType.SlotSpin));
        audio.ToggleSound(false);
        Assert.Equal(default, audio.Play2D(SoundType.ChangeTab));
        audio.ToggleSound(true);
        audio.Play2D(SoundType.ChangeTab);
        audio.Play2D(SoundType.ChangeTab);

        // The muted call is skipped, so the turns run first, second and back to first.
        Assert.Equal([tab.Clips[0], tab.Clips[1], tab.Clips[0]], _started);
    }

    [Fact]
    public void An_emitter_parks_itself_after_its_clip_but_not_when_it_is_used_again_for_a_loop()
    {
        using var bench = new Workbench();
        var audio = BuildAudio(bench, Sound(SoundType.Confirm, "level-start"));

        var (emitter, length) = audio.Play3D(SoundType.Confirm, Vector3.One);
        // The emitter is still busy 0.05 seconds before the clip's end and free 0.05 seconds after
        // it.
        bench.StepSeconds(length - 0.05f);
        Assert.False(emitter!.IsFree);
        bench.StepSeconds(0.1f);
        Assert.True(emitter.IsFree);

        // The same emitter comes back from the pool, and parking left over from its earlier clip
        // must not cut the loop short.
        var loop = audio.Play3D(SoundType.Confirm, Vector3.One, AudioParams.Default with { IsLooped = true });
        bench.StepSeconds(length * 3);
        Assert.Same(emitter, loop.Instance);
        Assert.True(emitter.Source.IsPlaying);
    }

    private static SoundConfig Sound(SoundType type, params string[] clips) =>
        new() { AudioType = type, Clips = Array.ConvertAll(clips, Runtime.Current.Content.GetSound), IsLinear = true };

    private AudioSystem BuildAudio(Workbench bench, params SoundConfig[] sounds)
    {
        var content = bench.Runtime.Content;
        // The templates must be registered before GetTemplate asks for them below.
        SystemTemplates.Register(content);
        // Subscribing has to come before Resolve, or the music's start would be missed.
        bench.Runtime.Mixer.Started += _started.Add;
        return bench.BuildScope(scope =>
        {
            scope.RegisterComponent(bench.Place(new ObjectPoolingSystem())).As<IPoolSystem>();
            scope.RegisterTemplate(content.GetTemplate(AudioSystem.Address).GetComponent<AudioSystem>()!);
            scope.RegisterInstance(new AudioSettings { Configs = sounds });
            scope.RegisterInstance(new PoolSettings
            {
                PooledAudio = content.GetTemplate("audio/emitter").GetComponent<PooledAudio>()!,
                PileCard = null!,
                Fireball = null!,
                PoisonCloud = null!,
                Mark = null!,
            });
        }).Resolve<AudioSystem>();
    }
}
