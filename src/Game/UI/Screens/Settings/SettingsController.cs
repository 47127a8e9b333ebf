namespace Core.UI;

/// <summary>Drives the settings popup.</summary>
public sealed class SettingsController : OptionsController<SettingsModel, SettingsPopup>;
