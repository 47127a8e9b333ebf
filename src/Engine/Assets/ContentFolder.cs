/*
 * Resolves content paths against a root folder, where a missing file reads as null and a missing
 * folder lists as empty.
 */
namespace Musterfield.Engine.Assets;

/// <summary>Content read from a folder on disk.</summary>
public sealed class ContentFolder(string root) : IContentFiles
{
    /// <summary>The folder that ships beside the program.</summary>
    public static ContentFolder Shipped => new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string FullPath(string path) => Path.GetFullPath(Path.Combine(root, path));

    public string? Read(string path) => File.Exists(FullPath(path)) ? File.ReadAllText(FullPath(path)) : null;

    /// <summary>
    /// The file system promises no order, so the ordinal sort makes the list repeatable; forward
    /// slashes match how content paths are written.
    /// </summary>
    public IEnumerable<string> List(string folder) => Directory.Exists(FullPath(folder))
        ? Directory.EnumerateFiles(FullPath(folder), "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : [];
}
