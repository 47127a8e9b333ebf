using System.Text.Json.Serialization;

namespace Core;

/// <summary>The clips of one sound, and how the next of them is chosen.</summary>
public sealed class SoundConfig
{
    public required SoundType AudioType { get; init; }

    public required AudioClip[] Clips { get; init; }

    /// <summary>Takes the clips in turn instead of at random.</summary>
    public bool IsLinear { get; init; }

    /// <summary>The clip whose turn is next.</summary>
    [JsonInclude]
    public int Index { get; private set; }

    /// <summary>Every read chooses anew.</summary>
    [JsonIgnore]
    public AudioClip Clip => IsLinear ? TakeNextClip() : Clips.RandomElement();

    private AudioClip TakeNextClip()
    {
        var clip = Clips[Index];
        Index = (Index + 1) % Clips.Length;
        return clip;
    }
}
