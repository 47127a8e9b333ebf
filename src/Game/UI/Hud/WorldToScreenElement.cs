/*
 * Turns a world point, supplied by the subclass, into a position on the canvas. Initialize must
 * come first, as it supplies the GameInterface that does the projection. Show places the element
 * at once and may start a timed hide; Refresh then eases it towards the point's current place.
 */
namespace Core.GamePlay.UI;

/// <summary>A piece of the HUD that hangs over a point of the world. It is free for reuse while inactive.</summary>
public abstract class WorldToScreenElement(HudPlacement placement) : UIComponent
{
    private GameInterface _gameInterface = null!;
    private Vector2 _targetScreenPosition;
    private CancellationTokenSource? _hideToken;
    private bool _isHidePending;

    public bool IsActive => SceneObject.IsActiveSelf;

    protected abstract Vector3 WorldPosition { get; }

    public void Initialize(GameInterface gameInterface)
    {
        _gameInterface = gameInterface;
        Hide();
    }

    public virtual void Hide() => SceneObject.SetActive(false);

    public virtual void Refresh()
    {
        if (IsActive)
        {
            UpdateTargetPosition();
            ApplySmoothedPosition();
        }
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        UpdatePositionImmediate();
        if (placement.IsAutoHide)
        {
            AutoHide().Forget();
        }
    }

    public void UpdatePositionImmediate()
    {
        UpdateTargetPosition();
        RectTransform.SetViewportPosition(_targetScreenPosition);
    }

    public void UpdateTargetPosition() => _targetScreenPosition = GetViewportPosition();

    public void ApplySmoothedPosition()
    {
        // The share of the remaining way covered this frame: speed 5 at 0.02 seconds gives 0.1.
        // The clamp stops a long frame from overshooting, and speed 0 leaves the element where
        // Show put it.
        var ratio = Math.Clamp(placement.PositionLerpSpeed * Runtime.Clock.DeltaTime, 0, 1);
        RectTransform.SetViewportPosition(Vector2.Lerp(RectTransform.AnchoredPosition, _targetScreenPosition, ratio));
    }

    public Vector2 GetViewportPosition() => _gameInterface.GetViewportPosition(WorldPosition + placement.Offset);

    protected override void OnDisable() => CancelAutoHide();

    private async FrameTask AutoHide()
    {
        // Ends a hide still pending from an earlier Show, which would cut this showing short.
        CancelAutoHide();
        _isHidePending = true;
        await Wait.Seconds(placement.HideDelay, (_hideToken ??= new()).Token);
        // Cleared before hiding, so that OnDisable finds nothing to cancel and the source is kept.
        _isHidePending = false;
        Hide();
    }

    // A source that had nothing to cancel serves again, so that a hit makes no garbage.
    private void CancelAutoHide()
    {
        if (_isHidePending)
        {
            _isHidePending = false;
            TaskUtil.CancelToken(ref _hideToken);
        }
    }
}
