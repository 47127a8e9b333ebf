namespace Musterfield.Engine.Audio.Synthesis;

/// <summary>A voice's notes, read from words of one step each.</summary>
/// <remarks>
/// <c>F#4</c> or <c>Bb3</c> is a note and <c>D4+A4</c> a chord, soft when in brackets; <c>-</c> holds it
/// and <c>.</c> rests. A bar line, <c>|</c>, is for the reader and takes no time.
/// </remarks>
internal sealed record Pattern(IReadOnlyList<Note> Notes, IReadOnlyList<string> UnreadWords)
{
    private const string Octave = "C.D.EF.G.A.B";
    private const int ConcertA = 4 * 12 + 9;
    private const float SoftStrength = 0.5f;

    public static Pattern Read(IEnumerable<string> lines)
    {
        var words = string.Join(' ', lines).Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        var notes = new List<Note>();
        var unread = new List<string>();
        foreach (var (step, word) in words.Index().Where(entry => entry.Item is not ("-" or ".")))
        {
            var length = 1 + words.Skip(step + 1).TakeWhile(next => next == "-").Count();
            var (chord, strength) = word is ['(', .. var soft, ')'] ? (soft, SoftStrength) : (word, 1);
            foreach (var name in chord.Split('+'))
            {
                if (ReadPitch(name) is { } pitch)
                {
                    notes.Add(new Note(pitch, step, length, strength));
                }
                else
                {
                    unread.Add(word);
                }
            }
        }

        return new Pattern(notes, unread);
    }

    private static int? ReadPitch(string name)
    {
        if (name is not [>= 'A' and <= 'G' and var letter, .. var accidental, >= '0' and <= '8' and var octave])
        {
            return null;
        }

        var natural = (octave - '0') * Octave.Length + Octave.IndexOf(letter) - ConcertA;
        return accidental switch
        {
            "" => natural,
            "#" => natural + 1,
            "b" => natural - 1,
            _ => null,
        };
    }
}
