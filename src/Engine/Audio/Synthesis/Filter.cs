namespace Musterfield.Engine.Audio.Synthesis;

/// <summary>Keeps part of a layer's spectrum. The cutoff, in hertz, may sweep to a second one.</summary>
public sealed record Filter
{
    public FilterKind Kind { get; init; }

    public required float Cutoff { get; init; }

    public float? SweepTo { get; init; }

    public float Seconds { get; init; } = 0.1f;

    /// <summary>Higher values ring at the cutoff, and narrow a band.</summary>
    public float Resonance { get; init; } = 0.7f;

    internal float CutoffAt(float time) =>
        SweepTo is { } target ? Cutoff * MathF.Pow(target / Cutoff, MathF.Min(time / Seconds, 1)) : Cutoff;
}
