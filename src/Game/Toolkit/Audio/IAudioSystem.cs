namespace Core;

/// <summary>Plays the music, the flat sounds of the screens and positioned sounds, as the switches allow.</summary>
public interface IAudioSystem
{
    bool IsSoundEnabled { get; }

    bool IsMusicEnabled { get; }

    /// <summary>Only sets the switch: what is playing plays on.</summary>
    void ToggleSound(bool isEnable);

    /// <summary>Only sets the switch: it neither starts nor stops the music.</summary>
    void ToggleMusic(bool isEnable);

    /// <summary>Replaces the music, from the start.</summary>
    void PlayMusic(SoundType type);

    void StopMusic();

    AudioHandle Play2D(SoundType type);

    /// <summary>Ends every flat sound.</summary>
    void Stop2D();

    AudioHandle Play3D(SoundType type, Vector3 position);

    AudioHandle Play3D(SoundType type, Vector3 position, AudioParams parameters);
}
