namespace Musterfield.Desktop.Devices;

/// <summary>Rumbles the first connected controller, when there is one.</summary>
internal sealed unsafe class ControllerHaptics : IHaptics, IDisposable
{
    private const float TapSeconds = 0.06f;

    private SDL_Gamepad* _controller;

    public ControllerHaptics() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>Looks again, after a controller was plugged in or pulled out.</summary>
    public void FindController()
    {
        Dispose();
        using var connected = SDL_GetGamepads();
        _controller = connected is { Count: > 0 } ? SDL_OpenGamepad(connected[0]) : null;
    }

    public void PlayPreset(HapticPreset preset) => PlayEmphasis(preset == HapticPreset.LightImpact ? 0.4f : 0.7f, 0.5f);

    public void PlayEmphasis(float amplitude, float frequency) => PlayConstant(amplitude, frequency, TapSeconds);

    public void PlayConstant(float amplitude, float frequency, float duration)
    {
        if (_controller is not null)
        {
            // A controller has a slow motor and a fast one; the frequency shares the strength out between them.
            var (slow, fast) = (Strength(amplitude * (1 - frequency)), Strength(amplitude * frequency));
            SDL_RumbleGamepad(_controller, slow, fast, (uint)(duration * 1000));
        }
    }

    public void Dispose()
    {
        if (_controller is not null)
        {
            SDL_CloseGamepad(_controller);
        }
    }

    private static ushort Strength(float share) => (ushort)(Math.Clamp(share, 0, 1) * ushort.MaxValue);
}
