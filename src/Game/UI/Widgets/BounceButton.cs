/*
 * Shrinks or grows a set of objects while the button is held and springs them back to scale 1 on
 * release. Press and Release raise their event first and then start an animation through
 * PlayScaleAnimation. Both take their token from the one _token field, so a new animation replaces
 * the one still running. Disabling the button ends any press and leaves the objects at scale 1.
 */
namespace Core.UI;

/// <summary>A button that gives way under the finger and springs back.</summary>
/// <param name="image">The button's face.</param>
/// <param name="scaleReference">The scale while pressed.</param>
/// <param name="scaleObjects">What is scaled.</param>
public sealed class BounceButton(Image image, float scaleReference, params RectTransform[] scaleObjects)
    : Button(image)
{
    private const float PressTime = 0.1f;
    private const float ReleaseTime = 0.4f;

    private bool _isPressed;
    private CancellationTokenSource? _token;

    public event Action? Pressed;

    public event Action? Released;

    /// <summary>
    /// Values are shares of the way back to scale 1, and may pass 1. From a pressed scale of 0.8,
    /// the value 1.2 gives 0.8 + 0.2 * 1.2 = 1.04, a slight overshoot, and 0.9 then gives 0.98.
    /// </summary>
    public Curve ReleaseCurve { get; init; } = Curve.SmoothlyThrough((0, 0), (0.3f, 1.2f), (0.6f, 0.9f), (1, 1));

    public override void OnPointerDown(Vector2 position) => Press();

    public override void OnPointerUp(Vector2 position) => Release();

    public override void OnPointerExit(Vector2 position) => Release();

    public void Press()
    {
        _isPressed = true;
        Pressed?.Invoke();
        PlayScaleAnimation(scaleReference, PressTime, null, TaskUtil.RefreshToken(ref _token));
    }

    public void Release()
    {
        _isPressed = false;
        Released?.Invoke();
        PlayScaleAnimation(1, ReleaseTime, ReleaseCurve, TaskUtil.RefreshToken(ref _token));
    }

    public void PlayScaleAnimation(float targetScale, float duration, Curve? curve, CancellationToken token)
    {
        // Taken once, at the start, so an animation that interrupts another goes on from the scale
        // reached so far instead of jumping. The indexes match those of scaleObjects.
        var starts = Array.ConvertAll(scaleObjects, scaled => scaled.LocalScale);
        FrameTaskExtensions
            .Lerp(Step, duration, curve, token, () => SetScale(targetScale), LoopPhase.PhysicsStep)
            .Forget();

        void Step(float value)
        {
            for (var i = 0; i < starts.Length; i++)
            {
                scaleObjects[i].LocalScale = Vector3.Lerp(starts[i], new Vector3(targetScale), value);
            }
        }
    }

    protected override void OnDisable()
    {
        // Listeners that heard Pressed still get their Released when the button is disabled under
        // the finger.
        if (_isPressed)
        {
            Release();
        }

        // Has to follow Release, which starts an animation of its own. With that cancelled, the
        // scale is set to 1 directly.
        TaskUtil.CancelToken(ref _token);
        SetScale(1);
    }

    private void SetScale(float scale)
    {
        foreach (var scaled in scaleObjects)
        {
            scaled.LocalScale = new Vector3(scale);
        }
    }
}
