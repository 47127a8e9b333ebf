namespace Core.Services;

/// <summary>Vibrations, played only while the player has them switched on.</summary>
public interface IHapticService : IService
{
    bool IsHapticEnabled { get; set; }

    void ToggleHaptic(bool isEnabled);

    void PlayEmphasis(float amplitude, float frequency);

    void PlayConstant(float amplitude, float frequency, float duration);

    void PlayPreset(HapticPreset presetType);
}
