namespace Musterfield.Engine.Platform;

/// <summary>The content folder. Paths are relative to it and use forward slashes.</summary>
public interface IContentFiles
{
    /// <summary>The file's text, or null when there is no such file.</summary>
    string? Read(string path);

    /// <summary>The paths of all files in and under a folder, in ordinal order.</summary>
    IEnumerable<string> List(string folder);
}
