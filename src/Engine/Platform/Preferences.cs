namespace Musterfield.Engine.Platform;

/// <summary>Integers and strings by key, stored at the end of any frame that changed them.</summary>
public sealed class Preferences
{
    private const float RetrySeconds = 1;

    private readonly IPreferenceStore _store;
    private readonly ILog _log;
    private readonly Clock _clock;
    private readonly Dictionary<string, object> _values;
    private bool _hasChanged;
    private float _nextAttemptTime;

    internal Preferences(IPreferenceStore store, ILog log, Clock clock)
    {
        _store = store;
        _log = log;
        _clock = clock;
        _values = new(store.Load());
    }

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => _values.GetValueOrDefault(key) as int? ?? defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteAll()
    {
        _hasChanged |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>Keeps a copy of a value that cannot be understood, before something overwrites it.</summary>
    public void SetAside(string key) => _store.SetAside(key, $"{_values.GetValueOrDefault(key)}");

    /// <summary>Stores any change now. A failure is logged, and the write is tried again shortly.</summary>
    public void Flush()
    {
        if (!_hasChanged)
        {
            return;
        }

        try
        {
            _store.Save(_values);
            _hasChanged = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log.Error(error);
            _nextAttemptTime = _clock.RealTime + RetrySeconds;
        }
    }

    internal void SaveIfChanged()
    {
        if (_clock.RealTime >= _nextAttemptTime)
        {
            Flush();
        }
    }

    private void Set(string key, object value)
    {
        _hasChanged |= !value.Equals(_values.GetValueOrDefault(key));
        _values[key] = value;
    }
}
