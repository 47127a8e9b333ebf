/*
 * A press moves the background under the finger and fades the stick to activeAlpha; a release
 * returns it to the place recorded in OnStart and fades it to disabledAlpha. Both go through
 * FadeTo, which cancels the running fade first, so that two routines never write the colours at
 * once.
 */
namespace Core.UI;

/// <summary>An on-screen stick that comes to the finger and fades while it is not held.</summary>
public sealed class UIJoystick(Image background, Image handle, float activeAlpha, float disabledAlpha)
    : Joystick(background, handle)
{
    private Vector2 _defaultPosition;
    private Routine? _transitionCor;

    /// <summary>Whether the background trails a finger that goes beyond <see cref="MoveThreshold"/>.</summary>
    public bool IsFollowing { get; init; }

    public float MoveThreshold { get; init; } = 1;

    public float TransitionTime { get; init; } = 0.2f;

    public override void OnPointerDown(Vector2 position)
    {
        base.OnPointerDown(position);
        // Dividing by the scale factor turns screen pixels into canvas units: at a factor of 2,
        // pixel 300 becomes 150.
        _background.RectTransform.AnchoredPosition = position / Canvas.ScaleFactor;
        _handle.RectTransform.AnchoredPosition = Vector2.Zero;
        FadeTo(activeAlpha);
    }

    public override void OnPointerUp(Vector2 position)
    {
        base.OnPointerUp(position);
        _background.RectTransform.AnchoredPosition = _defaultPosition;
        FadeTo(disabledAlpha);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _defaultPosition = _background.RectTransform.AnchoredPosition;
    }

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius, SceneCamera? camera)
    {
        if (IsFollowing && magnitude > MoveThreshold)
        {
            // Only the excess moves the background: with a threshold of 1, a magnitude of 1.5
            // shifts it by half the radius towards the finger.
            _background.RectTransform.AnchoredPosition += normalised * (magnitude - MoveThreshold) * radius;
        }

        base.HandleInput(magnitude, normalised, radius, camera);
    }

    private void FadeTo(float alpha)
    {
        _transitionCor?.Cancel();
        _transitionCor = StartRoutine(TransitionCor(alpha));
    }

    private IEnumerator<Wait> TransitionCor(float alpha)
    {
        // Starting from the present alphas lets a fade that was cut short reverse without a jump.
        var (backgroundAlpha, handleAlpha) = (_background.Color.A, _handle.Color.A);
        for (var elapsed = 0f; elapsed < TransitionTime;)
        {
            elapsed += Runtime.Clock.DeltaTime;
            // The cap makes the last step land exactly on the target: 0.22 of 0.2 seconds would
            // otherwise give 1.1.
            var ratio = Math.Min(elapsed / TransitionTime, 1);
            _background.Color = _background.Color with { A = float.Lerp(backgroundAlpha, alpha, ratio) };
            _handle.Color = _handle.Color with { A = float.Lerp(handleAlpha, alpha, ratio) };
            yield return Wait.NextFrame();
        }
    }
}
