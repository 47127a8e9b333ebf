namespace Musterfield.Engine.Audio.Synthesis;

/// <summary>A sound effect or a piece of music as written down: instruments, and the voices that play them.</summary>
public sealed record Score
{
    /// <summary>Beats a minute. At the default a beat is a second, which suits effects.</summary>
    public float Tempo { get; init; } = 60;

    public required float Beats { get; init; }

    /// <summary>Whether what rings past the end is heard at the start, instead of being faded out.</summary>
    public bool Loop { get; init; }

    public float Volume { get; init; } = 1;

    public Room? Room { get; init; }

    public required IReadOnlyDictionary<string, IReadOnlyList<Layer>> Instruments { get; init; }

    public required IReadOnlyList<Voice> Voices { get; init; }

    /// <summary>The length in seconds.</summary>
    public float Duration => Beats * SecondsPerBeat;

    internal float SecondsPerBeat => 60 / Tempo;

    /// <summary>Everything that is wrong with the score, each with the JSON path of its field.</summary>
    public IEnumerable<(string Field, string Problem)> Check() => ScoreCheck.Run(this);
}
