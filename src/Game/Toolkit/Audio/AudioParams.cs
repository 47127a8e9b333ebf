namespace Core;

/// <summary>How a positioned sound is played.</summary>
public readonly record struct AudioParams(float Pitch, float Volume, bool IsLooped)
{
    public static AudioParams Default => new(Pitch: 1, Volume: 1, IsLooped: false);
}
