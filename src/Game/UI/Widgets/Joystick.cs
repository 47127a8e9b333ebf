/*
 * Turns the pointer's place over the background into an input vector, read through Horizontal,
 * Vertical and Direction. A press is treated as a drag, so the handle goes to the finger at once.
 * OnDrag scales the offset, drops the unused axis, lets HandleInput adjust _input and places the
 * handle from the result; lifting the finger sets both to zero. Snapping happens only when the
 * values are read, so the handle itself still moves smoothly.
 */
namespace Core.UI;

/// <summary>An on-screen stick: a handle dragged about inside its background.</summary>
public class Joystick(Image background, Image handle) : UIComponent, IPointerTarget
{
    // Snapping divides the circle into eight sectors; this is half of one, in degrees.
    private const float HalfSector = 22.5f;

    protected readonly Image _background = background;
    protected readonly Image _handle = handle;

    private Vector2 _input;

    public float Horizontal => IsSnapX ? Snap(_input.X, _input.Y) : _input.X;

    public float Vertical => IsSnapY ? Snap(_input.Y, _input.X) : _input.Y;

    public Vector2 Direction => new(Horizontal, Vertical);

    public float HandleRange { get; set => field = Math.Abs(value); } = 1;

    public float DeadZone { get; set => field = Math.Abs(value); }

    public AxisOptions AxisOptions { get; set; }

    public bool IsSnapX { get; set; }

    public bool IsSnapY { get; set; }

    protected Canvas Canvas => SceneObject.GetComponentInParents<Canvas>()!;

    public virtual void OnPointerDown(Vector2 position) => OnDrag(position);

    public virtual void OnDrag(Vector2 position)
    {
        var canvas = Canvas;
        var radius = _background.RectTransform.Size / 2;
        // The background's radius becomes length 1. For a background 200 wide and a canvas scale
        // of 2, a finger 100 pixels right of the centre gives 100 / (100 * 2) = 0.5.
        _input = (position - _background.Transform.Position.AsVector2()) / (radius * canvas.ScaleFactor);
        _input *= AxisOptions switch
        {
            AxisOptions.Horizontal => Vector2.UnitX,
            AxisOptions.Vertical => Vector2.UnitY,
            _ => Vector2.One,
        };

        // Measured after the unused axis is dropped, so movement along that axis neither leaves
        // the dead zone nor reaches the limit.
        var magnitude = _input.Length();
        var camera = canvas.RenderMode == CanvasRenderMode.Camera ? canvas.Camera : null;
        HandleInput(magnitude, magnitude > 0 ? _input / magnitude : Vector2.Zero, radius, camera);
        // Follows HandleInput, which may have changed _input, so the handle obeys the dead zone
        // and the limit. With a HandleRange of 1, its centre stops at the background's rim.
        _handle.RectTransform.AnchoredPosition = _input * radius * HandleRange;
    }

    public virtual void OnPointerUp(Vector2 position)
    {
        _input = Vector2.Zero;
        _handle.RectTransform.AnchoredPosition = Vector2.Zero;
    }

    protected override void OnStart()
    {
        // OnDrag measures from the background's position, which is its pivot, so the pivot must be
        // the middle. The handle's anchors are centred too, so that an anchored position of zero
        // is rest.
        var middle = new Vector2(0.5f);
        var handleRect = _handle.RectTransform;
        _background.RectTransform.Pivot = middle;
        handleRect.AnchorMin = handleRect.AnchorMax = handleRect.Pivot = middle;
        handleRect.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// Changes _input itself instead of returning a value. The radius and the camera serve
    /// overrides and are not used here.
    /// </summary>
    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius, SceneCamera? camera)
    {
        if (magnitude <= DeadZone)
        {
            _input = Vector2.Zero;
        }
        else if (magnitude > 1)
        {
            // Past the rim only the direction counts: (3, 4) has length 5 and becomes (0.6, 0.8).
            _input = normalised;
        }
    }

    /// <summary>
    /// Gives -1, 0 or 1, by the angle away from the other axis. A value of 0.3 against 0.9 lies at
    /// about 18 degrees and gives 0; 0.5 against 0.5 lies at 45 and gives 1, so diagonals keep both
    /// axes.
    /// </summary>
    private static float Snap(float value, float across) =>
        float.RadiansToDegrees(MathF.Atan2(Math.Abs(value), Math.Abs(across))) < HalfSector ? 0 : Math.Sign(value);
}
