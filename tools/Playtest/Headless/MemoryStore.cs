namespace Musterfield.Playtest.Headless;

/// <summary>A preference store that lasts as long as this object.</summary>
public sealed class MemoryStore : IPreferenceStore
{
    /// <summary>What was saved last. Fill it in to start from a given save.</summary>
    public Dictionary<string, object> Values { get; private set; } = [];

    public Dictionary<string, string> Damaged { get; } = [];

    public int SaveCount { get; private set; }

    public IReadOnlyDictionary<string, object> Load() => Values;

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        Values = new(values);
        SaveCount++;
    }

    public void SetAside(string name, string text) => Damaged[name] = text;
}
