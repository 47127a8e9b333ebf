namespace Core.Data;

/// <summary>An object that owns a saved record.</summary>
public interface IStoragable
{
    string Key { get; }

    StorageData StorageData { get; set; }
}
