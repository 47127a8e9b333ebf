namespace Musterfield.Engine.Platform;

/// <summary>Where the preferences are kept between runs. Every value is an <see cref="int"/> or a string.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Replaces what is stored, all or nothing. Throws when it cannot.</summary>
    void Save(IReadOnlyDictionary<string, object> values);

    /// <summary>Keeps an unreadable text where nothing will overwrite it.</summary>
    void SetAside(string name, string text);
}
