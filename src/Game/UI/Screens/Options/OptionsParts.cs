namespace Core.UI;

/// <summary>The three switches and two page links of the pause or the settings popup.</summary>
public sealed record OptionsParts(
    ToggleButton MusicButton,
    ToggleButton SoundButton,
    ToggleButton HapticButton,
    Button TermsOfUserButton,
    Button PrivacyPolicyButton);
