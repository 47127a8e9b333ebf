namespace Musterfield.Desktop.Windowing;

/// <summary>
/// The scale that the art is painted at. It follows the window's once that has come to rest, since repainting on every
/// frame of a resize would stall it; meanwhile the old picture is stretched.
/// </summary>
public sealed class SettlingScale(float initial)
{
    private const float RestSeconds = 0.2f;

    private (float Settled, float Latest) _scale = (initial, initial);
    private float _secondsAtRest;

    public float Follow(float windowScale, float frameTime)
    {
        _secondsAtRest = windowScale == _scale.Latest ? _secondsAtRest + frameTime : 0;
        _scale = (_secondsAtRest >= RestSeconds ? windowScale : _scale.Settled, windowScale);
        return _scale.Settled;
    }
}
