namespace Core.UI;

/// <summary>The settings popup's options.</summary>
public sealed class SettingsModel : OptionsModel;
