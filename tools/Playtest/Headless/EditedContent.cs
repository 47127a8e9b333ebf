using System.Text.Json.Nodes;

namespace Musterfield.Playtest.Headless;

/// <summary>The shipped content with some of its files changed in memory.</summary>
public sealed class EditedContent : IContentFiles
{
    private readonly Dictionary<string, string?> _edits = [];

    /// <summary>Whether a <see cref="GameDriver"/> puts it through the content check.</summary>
    public bool IsChecked { get; private set; } = true;

    /// <summary>Lets the game start on edits that the content check forbids, to stage a case that needs them.</summary>
    public EditedContent Unchecked()
    {
        IsChecked = false;
        return this;
    }

    public EditedContent Edit(string path, Action<JsonNode> change)
    {
        var json = JsonNode.Parse(Read(path)!)!;
        change(json);
        return Replace(path, json.ToJsonString());
    }

    /// <summary>Gives a file another text or, with null, takes it away.</summary>
    public EditedContent Replace(string path, string? text)
    {
        _edits[path] = text;
        return this;
    }

    public string? Read(string path) =>
        _edits.TryGetValue(path, out var text) ? text : ContentFolder.Shipped.Read(path);

    public IEnumerable<string> List(string folder) =>
        ContentFolder.Shipped.List(folder).Where(path => _edits.GetValueOrDefault(path, "") is not null);
}
