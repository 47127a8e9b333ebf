/*
 * Gives the options popups one place to read and flip the player's switches. Music and sound live
 * in LocalConfig, while haptics go through the haptic service.
 */
using Core.Data;
using Core.Services;

namespace Core.UI;

/// <summary>The player's stored options and the addresses of the two pages.</summary>
public abstract class OptionsModel : Model
{
    private IHapticService _hapticService = null!;

    public string TermsOfUserUrl { get; } = "pages/terms.html";

    public string PrivacyPolicyUrl { get; } = "pages/privacy.html";

    public bool IsMusicEnabled
    {
        get => LocalConfig.IsMusicEnabled;
        set => LocalConfig.IsMusicEnabled = value;
    }

    public bool IsSoundEnabled
    {
        get => LocalConfig.IsSoundEnabled;
        set => LocalConfig.IsSoundEnabled = value;
    }

    public bool IsHapticEnabled
    {
        get => _hapticService.IsHapticEnabled;
        set => _hapticService.IsHapticEnabled = value;
    }

    /// <summary>
    /// Must run before the haptic option is read or toggled; the other two options do not need it.
    /// </summary>
    public void Construct(IHapticService hapticService) => _hapticService = hapticService;

    public void ToggleMusic() => IsMusicEnabled = !IsMusicEnabled;

    public void ToggleSound() => IsSoundEnabled = !IsSoundEnabled;

    public void ToggleHaptic() => IsHapticEnabled = !IsHapticEnabled;
}
