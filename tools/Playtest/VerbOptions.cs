/*
 * Splits the words into pairs and hands each out once, by name. Callers read the options they
 * know, then call RejectTheRest to refuse what remains.
 */
namespace Musterfield.Playtest;

/// <summary>The name and value pairs after a verb. A bad one is a <see cref="FormatException"/>.</summary>
internal sealed class VerbOptions(IEnumerable<string> words)
{
    /// <summary>
    /// An odd last word forms a pair of one, which Take never matches, so it stays for
    /// RejectTheRest.
    /// </summary>
    private readonly List<string[]> _pairs = [.. words.Chunk(2)];

    public string Text(string name) => Take(name) ?? throw new FormatException($"{name} is missing.");

    public int Seed() => Number("--seed", 1);

    public int Count(string name, int defaultValue) => Number(name, defaultValue) is > 0 and var count
        ? count
        : throw new FormatException($"{name} must be above 0.");

    public void RejectTheRest()
    {
        if (_pairs is [[var name, ..], ..])
        {
            throw new FormatException($"Unexpected '{name}'.");
        }
    }

    private int Number(string name, int defaultValue) => Take(name) switch
    {
        null => defaultValue,
        var text when int.TryParse(text, out var number) => number,
        _ => throw new FormatException($"{name} needs a whole number."),
    };

    /// <summary>
    /// Takes the first match only, so a repeated option stays behind and is rejected. With no
    /// match, Remove finds nothing and the result is null.
    /// </summary>
    private string? Take(string name)
    {
        var pair = _pairs.Find(pair => pair is [var first, _] && first == name);
        _pairs.Remove(pair!);
        return pair?[1];
    }
}
