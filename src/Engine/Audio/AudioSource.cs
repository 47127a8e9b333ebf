namespace Musterfield.Engine.Audio;

/// <summary>Plays one clip, and any number of overlapping one-shots, while its object is active.</summary>
public sealed class AudioSource : Component
{
    private float _endTime;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool IsLooped { get; set; }

    /// <summary>Whether <see cref="Clip"/> is playing by the game's clock, with or without a sound device.</summary>
    public bool IsPlaying => Runtime.Clock.RealTime < _endTime;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            _endTime = IsLooped ? float.PositiveInfinity : Runtime.Clock.RealTime + (Clip.Length / Pitch);
            Runtime.Mixer.Start(this, Clip, IsLooped);
        }
    }

    public void PlayOnce(AudioClip clip) => Runtime.Mixer.Start(this, clip, isLooped: false);

    /// <summary>Ends the clip and every one-shot.</summary>
    public void Stop()
    {
        _endTime = 0;
        Runtime.Mixer.Stop(this);
    }

    protected override void OnDisable() => Stop();
}
