/*
 * Plays music on one source, flat sounds on another and positioned sounds through emitters from
 * the pool. A request first passes its switch in LocalConfig and then asks the settings for a
 * clip; if either says no, nothing starts. Construct must run before Initialize, which starts the
 * ambient music.
 */
using Core.Data;

namespace Core;

/// <summary>One channel for music, one for flat sounds, and pooled emitters for positioned ones.</summary>
public sealed class AudioSystem(AudioSource musicSource, AudioSource soundSource)
    : RuntimeComponent<AudioSystem>, IAudioSystem
{
    private IPoolSystem _poolSystem = null!;
    private AudioSettings _audioSettings = null!;
    private PoolSettings _poolSettings = null!;

    public bool IsSoundEnabled => LocalConfig.IsSoundEnabled;

    public bool IsMusicEnabled => LocalConfig.IsMusicEnabled;

    public void Construct(IPoolSystem poolSystem, AudioSettings audioSettings, PoolSettings poolSettings)
    {
        _poolSystem = poolSystem;
        _audioSettings = audioSettings;
        _poolSettings = poolSettings;
    }

    public override void Initialize()
    {
        base.Initialize();
        PlayMusic(SoundType.Ambient);
    }

    public void ToggleSound(bool isEnable) => LocalConfig.IsSoundEnabled = isEnable;

    public void ToggleMusic(bool isEnable) => LocalConfig.IsMusicEnabled = isEnable;

    public void PlayMusic(SoundType type)
    {
        // The source is touched only once a clip is in hand, so a refused request leaves the
        // current music playing.
        if (IsMusicEnabled && _audioSettings.GetClip(type) is { } clip)
        {
            musicSource.Clip = clip;
            musicSource.Play();
        }
    }

    public void StopMusic() => musicSource.Stop();

    public AudioHandle Play2D(SoundType type)
    {
        if (ChooseSound(type) is not { } clip)
        {
            // The default handle has no emitter and a length of 0, so a caller that waits for the
            // length does not wait at all.
            return default;
        }

        soundSource.PlayOnce(clip);
        return new AudioHandle(null, clip.Length);
    }

    public void Stop2D() => soundSource.Stop();

    public AudioHandle Play3D(SoundType type, Vector3 position) => Play3D(type, position, AudioParams.Default);

    public AudioHandle Play3D(SoundType type, Vector3 position, AudioParams parameters)
    {
        if (ChooseSound(type) is not { } clip)
        {
            return default;
        }

        var instance = _poolSystem.Get<PooledAudio>(_poolSettings.PooledAudio, position, Quaternion.Identity);
        // A pooled emitter may have played another sound before, so clip, pitch, looping and
        // volume are all set anew. A looped sound gets no timeout, so whoever asked for it needs
        // the returned instance to end it.
        instance.Configure(clip, parameters.Pitch, parameters.IsLooped, parameters.Volume);
        return new AudioHandle(instance, clip.Length);
    }

    /// <summary>
    /// The switch is tested before the clip is fetched, because fetching moves a linear sound on to
    /// its next clip; a muted request must not use up a turn.
    /// </summary>
    private AudioClip? ChooseSound(SoundType type) => IsSoundEnabled ? _audioSettings.GetClip(type) : null;
}
