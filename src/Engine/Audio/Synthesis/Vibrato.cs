namespace Musterfield.Engine.Audio.Synthesis;

/// <summary>A waver in pitch: its rate in hertz and its depth in semitones.</summary>
public sealed record Vibrato
{
    // A player leaves short notes plain and warms only the held ones.
    private const float OnsetSeconds = 0.3f;

    public required float Rate { get; init; }

    public required float Depth { get; init; }

    internal float SemitonesAt(float time) =>
        Depth * MathF.Min(time / OnsetSeconds, 1) * MathF.Sin(MathF.Tau * Rate * time);
}
