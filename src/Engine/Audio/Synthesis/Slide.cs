namespace Musterfield.Engine.Audio.Synthesis;

/// <summary>A glide that starts some semitones from the written pitch and eases onto it.</summary>
public sealed record Slide
{
    public required float From { get; init; }

    public required float Seconds { get; init; }

    internal float SemitonesAt(float time)
    {
        var left = MathF.Max(1 - time / Seconds, 0);
        return From * left * left;
    }
}
