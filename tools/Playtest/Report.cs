using System.Text.Json;

namespace Musterfield.Playtest;

/// <summary>What a verb found: a table for people, then one line of JSON for scripts.</summary>
internal sealed class Report
{
    private readonly List<(string Label, string Value)> _rows = [];
    private readonly OrderedDictionary<string, object> _figures = [];

    public bool HasFailed { get; init; }

    /// <summary>A row of the table only.</summary>
    public void Add(string label, FormattableString value) => _rows.Add((label, FormattableString.Invariant(value)));

    /// <summary>A row of the table that is also a figure of the JSON line.</summary>
    public void Add(string label, string key, object value)
    {
        _rows.Add((label, JsonSerializer.Serialize(value)));
        AddFigure(key, value);
    }

    public void AddFigure(string key, object value) => _figures[key] = value;

    public void Print(TextWriter output)
    {
        var width = _rows.Max(row => row.Label.Length);
        foreach (var (label, value) in _rows)
        {
            output.WriteLine($"{label.PadRight(width)}  {value}");
        }

        output.WriteLine(JsonSerializer.Serialize(_figures));
    }
}
