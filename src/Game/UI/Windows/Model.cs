namespace Core.UI;

/// <summary>The base of the screens' models, with the data that requests for a screen have brought along.</summary>
public abstract class Model : IModel
{
    private UISystem _uiSystem = null!;

    public void Construct(UISystem uiSystem) => _uiSystem = uiSystem;

    public T GetSharedData<T>(string key, T defaultValue) =>
        _uiSystem.Data.GetValueOrDefault(key) is T value ? value : defaultValue;

    public void SetSharedData<T>(string key, T value)
        where T : notnull => _uiSystem.Data[key] = value;
}
