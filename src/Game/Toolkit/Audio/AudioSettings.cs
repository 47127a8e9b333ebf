namespace Core;

/// <summary>Which clips stand for which sound.</summary>
public sealed class AudioSettings : SettingsAsset
{
    public required SoundConfig[] Configs { get; init; }

    /// <returns>The next clip of the first entry for the sound, or null when it has no entry.</returns>
    public AudioClip? GetClip(SoundType type) => Array.Find(Configs, config => config.AudioType == type)?.Clip;
}
