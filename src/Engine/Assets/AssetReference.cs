namespace Musterfield.Engine.Assets;

/// <summary>Names one content file and what it holds. The file's path is its unique id.</summary>
public sealed record AssetReference(string Id, Type Type)
{
    public static AssetReference To<T>(string path) => new(path, typeof(T));
}
