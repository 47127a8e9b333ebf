namespace Musterfield.Engine.Audio.Synthesis;

/// <summary>How loud a layer is over a note. Times are seconds; the sustain is a share of the peak.</summary>
public sealed record Envelope
{
    // After its decay time a note is 40 dB nearer to its sustain, which the ear takes for arrived.
    private const float DecayRate = 4.6f;

    public float Attack { get; init; } = 0.004f;

    public required float Decay { get; init; }

    public float Sustain { get; init; }

    public float Release { get; init; } = 0.05f;

    internal float LevelAt(float time, float heldFor)
    {
        var rise = MathF.Min(time / Attack, 1);
        var fall = MathF.Exp(-DecayRate * MathF.Max(time - Attack, 0) / Decay);
        var left = Math.Clamp(1 - (time - heldFor) / Release, 0, 1);
        return rise * float.Lerp(Sustain, 1, fall) * left * left;
    }
}
