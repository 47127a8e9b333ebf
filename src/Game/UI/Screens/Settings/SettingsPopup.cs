namespace Core.UI;

/// <summary>The options as the main screen offers them.</summary>
public sealed class SettingsPopup(WindowParts window, OptionsParts options)
    : OptionsPopup<SettingsModel, SettingsController>(window, options);
