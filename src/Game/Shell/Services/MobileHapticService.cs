/*
 * Forwards each vibration request to the host's haptics while the saved switch is on, and drops it
 * otherwise. The switch lives in LocalConfig, so this class keeps no state of its own.
 */
using Core.Data;

namespace Core.Services;

/// <summary>Puts the device's haptics behind the player's switch.</summary>
public sealed class MobileHapticService : IHapticService
{
    public bool IsHapticEnabled
    {
        get => LocalConfig.IsHapticEnabled;
        set => LocalConfig.IsHapticEnabled = value;
    }

    /// <summary>
    /// Evaluated on each request, so a change of the switch applies from the next one; null turns
    /// the play methods into no-ops.
    /// </summary>
    private IHaptics? EnabledHaptics => IsHapticEnabled ? Runtime.Current.Host.Haptics : null;

    public void Init()
    {
    }

    public void ToggleHaptic(bool isEnabled) => IsHapticEnabled = isEnabled;

    public void PlayEmphasis(float amplitude, float frequency) => EnabledHaptics?.PlayEmphasis(amplitude, frequency);

    public void PlayConstant(float amplitude, float frequency, float duration) =>
        EnabledHaptics?.PlayConstant(amplitude, frequency, duration);

    public void PlayPreset(HapticPreset presetType) => EnabledHaptics?.PlayPreset(presetType);
}
