namespace Musterfield.Engine.Assets;

/// <summary>Content that cannot be used, with the file and the field to look at.</summary>
public sealed class ContentException(string file, string field, string problem)
    : Exception(field.Length > 0 ? $"content/{file}: {field}: {problem}" : $"content/{file}: {problem}")
{
    public string File { get; } = file;

    public string Field { get; } = field;
}
