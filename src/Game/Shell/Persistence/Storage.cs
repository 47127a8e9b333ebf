using System.Text.Json;
using System.Text.Json.Serialization;

namespace Core.Data;

/// <summary>Keeps each record in the preferences as one indented JSON text.</summary>
public sealed class Storage
{
    private readonly Runtime _runtime = Runtime.Current;

    private readonly JsonSerializerOptions _serializerSettings = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public bool HasKey(string key) => _runtime.Preferences.HasKey(key);

    public void Save(IStoragable storagable)
    {
        var record = storagable.StorageData;
        var text = JsonSerializer.Serialize(record, record.GetType(), _serializerSettings);
        _runtime.Preferences.SetString(storagable.Key, text);
    }

    /// <summary>Reads the stored record. If it is unreadable it is set aside, and the one in memory stands.</summary>
    public void Load(IStoragable storagable)
    {
        try
        {
            storagable.StorageData = Read(storagable.Key, storagable.StorageData.GetType());
        }
        catch (JsonException error)
        {
            _runtime.Preferences.SetAside(storagable.Key);
            _runtime.Log.Write(LogLevel.Error, $"Set aside the unreadable record {storagable.Key}: {error.Message}");
            Save(storagable);
        }
    }

    private StorageData Read(string key, Type type) =>
        JsonSerializer.Deserialize(_runtime.Preferences.GetString(key), type, _serializerSettings) as StorageData
        ?? throw new JsonException("The text holds no object.");
}
