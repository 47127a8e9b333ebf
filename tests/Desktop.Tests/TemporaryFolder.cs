namespace Musterfield.Desktop.Tests;

/// <summary>An empty folder that is deleted with this object.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("musterfield-").FullName;

    /// <summary>The texts of the files that were set aside, in the order of their names.</summary>
    public string[] Damaged => [.. Directory.GetFiles(Root, "damaged-*").Order().Select(File.ReadAllText)];

    public string this[string name] => Path.Combine(Root, name);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
