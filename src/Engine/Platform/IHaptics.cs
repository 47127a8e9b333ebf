namespace Musterfield.Engine.Platform;

/// <summary>Whatever the player holds that can vibrate. Amplitude and frequency run from 0 to 1.</summary>
public interface IHaptics
{
    void PlayPreset(HapticPreset preset);

    void PlayEmphasis(float amplitude, float frequency);

    void PlayConstant(float amplitude, float frequency, float duration);
}
