namespace Musterfield.Engine.Audio.Synthesis;

/// <summary>The space a score is played in: how loud its echoes are, and the seconds they take to die.</summary>
public sealed record Room
{
    public required float Volume { get; init; }

    public required float Seconds { get; init; }
}
