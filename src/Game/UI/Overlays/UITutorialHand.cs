/*
 * Shows a hand that either rests at a point or slides between two points until it is freed. Both
 * setups go through SetupAnchorPos, which stops an earlier slide before placing the hand. The
 * token source belongs to the current slide, and Free cancels it as it hides the hand.
 */
namespace Core.Tutorial;

/// <summary>The pointing hand. Its positions are in the space of its parent.</summary>
/// <param name="speed">Of a slide, in canvas units a second.</param>
public sealed class UITutorialHand(float speed) : Component
{
    private RectTransform _transform = null!;
    private CancellationTokenSource? _token;

    public bool IsActive => SceneObject.IsActiveSelf;

    public void SetupAnchorPos(Vector2 position, Vector2 offset, float rotation)
    {
        // Stops a running slide first, or its loop would go on moving the hand away from the new
        // position.
        Free();
        SceneObject.SetActive(true);
        UpdateTransform(position, offset, rotation);
        BringToFront();
    }

    public void SetupAnimatedPos(Vector2 position, Vector2 finalPosition, Vector2 offset, float rotation)
    {
        SetupAnchorPos(position, offset, rotation);
        // The token is made after SetupAnchorPos, whose call to Free would otherwise cancel it.
        Move(position, finalPosition, offset, rotation, TaskUtil.RefreshToken(ref _token)).Forget();
    }

    public void Free()
    {
        SceneObject.SetActive(false);
        TaskUtil.CancelToken(ref _token);
    }

    public void BringToFront() => Transform.SetAsLastSibling();

    public void InitializeRectTransform() => _transform = (RectTransform)Transform;

    public void UpdateTransform(Vector2 position, Vector2 offset, float rotation)
    {
        _transform.LocalPosition = new Vector3(position + offset, 0);
        _transform.LocalRotation = Rotations.AboutZ(rotation);
    }

    /// <summary>
    /// Repeats the slide from its start until cancelled. A distance of 600 at speed 300 takes 2
    /// seconds; a speed below 1 counts as 1, which keeps the division valid.
    /// </summary>
    public async FrameTask Move(Vector2 from, Vector2 to, Vector2 offset, float rotation, CancellationToken token)
    {
        // A slide of no length still takes a step, or this loop would never yield.
        var duration = Math.Max(Vector2.Distance(from, to) / Math.Max(speed, 1), Clock.FixedStep);
        Action<float> place = progress =>
            UpdateTransform(Vector2.Lerp(from, to, Math.Clamp(progress, 0, 1)), offset, rotation);
        while (!token.IsCancellationRequested)
        {
            await FrameTaskExtensions.Lerp(place, duration, null, token, null, LoopPhase.PhysicsStep);
        }
    }

    protected override void OnWake() => InitializeRectTransform();
}
