namespace Musterfield.Engine.Audio.Synthesis;

/// <summary>One part of a score: a pattern of notes, the instrument that plays it, and when.</summary>
public sealed record Voice
{
    public required string Instrument { get; init; }

    /// <summary>The beats at which the pattern begins, once for each.</summary>
    public IReadOnlyList<float> Starts { get; init; } = [0];

    /// <summary>The beats that each word of the pattern lasts.</summary>
    public required float Step { get; init; }

    public float Volume { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>Lines of words that run on from one another; <see cref="Pattern"/> gives the notation.</summary>
    public required IReadOnlyList<string> Notes { get; init; }
}
