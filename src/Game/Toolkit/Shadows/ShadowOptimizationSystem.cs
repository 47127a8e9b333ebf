/*
 * Averages the frame rate over windows of about five seconds of clock time and switches shadows by
 * the result. Initialize sets the target frame rate and opens the first window; each Tick then
 * counts a frame, and the first one past the window's end judges it and opens the next. Construct
 * must run before the bias or distance is read, because both come from the settings while shadows
 * are on.
 */
namespace Core;

/// <summary>Switches shadows off while the game runs slowly, once it is registered for its hooks.</summary>
public sealed class ShadowOptimizationSystem : IInitializeHook, IFrameHook
{
    public const int TargetFps = 60;
    public const int MinAvailableFpsToTarget = 40;
    public const float AverageFPSTime = 5;
    public const float TimeCheckShadowOff = 30;
    public const float TimeCheckShadowOn = 15;

    private ShadowSettings _shadowSettings = null!;
    private bool _isShadowEnabled = true;
    private int _framesSinceLastUpdate;
    private float _fpsAccumulator;
    private float _fpsNextUpdate;

    public float ShadowDepthBias => _isShadowEnabled ? _shadowSettings.ShadowDepthBias : 0;

    public float ShadowDistance => _isShadowEnabled ? _shadowSettings.ShadowDistance : 0;

    private static Clock Clock => Runtime.Current.Clock;

    public void Construct(ShadowSettings shadowSettings) => _shadowSettings = shadowSettings;

    public void Initialize()
    {
        Runtime.Current.Display.TargetFrameRate = TargetFps;
        BeginMeasuring();
    }

    public void Tick()
    {
        _framesSinceLastUpdate++;
        _fpsAccumulator += Clock.DeltaTime;
        if (Clock.Time > _fpsNextUpdate)
        {
            // 200 frames in 5 seconds give 40, which keeps shadows on; 197 give 39.4, rounded to
            // 39, which turns them off.
            var fps = MathF.Round(_framesSinceLastUpdate / _fpsAccumulator);
            BeginMeasuring();
            // If no time was accumulated, the division gives infinity, which counts as slow.
            ToggleShadow(float.IsFinite(fps) && fps >= MinAvailableFpsToTarget);
        }
    }

    public void ToggleShadow(bool isEnabled)
    {
        if (isEnabled != _isShadowEnabled)
        {
            _isShadowEnabled = isEnabled;
            Runtime.Current.Display.Shadows = isEnabled ? ShadowQuality.HardOnly : ShadowQuality.None;
        }
    }

    /// <summary>Does nothing: the display has no bias or distance to set.</summary>
    public void ToggleShadowAsync(float shadowDepthBias, float shadowDistance)
    {
    }

    private void BeginMeasuring()
    {
        _framesSinceLastUpdate = 0;
        _fpsAccumulator = 0;
        _fpsNextUpdate = Clock.Time + AverageFPSTime;
    }
}
