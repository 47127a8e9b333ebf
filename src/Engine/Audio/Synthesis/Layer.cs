namespace Musterfield.Engine.Audio.Synthesis;

/// <summary>One oscillator of an instrument, and what shapes it over the course of a note.</summary>
public sealed record Layer
{
    public required Wave Wave { get; init; }

    /// <summary>The layer's frequency as a multiple of the note's.</summary>
    public float Ratio { get; init; } = 1;

    public float Volume { get; init; } = 1;

    public required Envelope Envelope { get; init; }

    public Slide? Slide { get; init; }

    public Vibrato? Vibrato { get; init; }

    public Filter? Filter { get; init; }
}
