namespace Musterfield.Engine.Drawing;

/// <summary>A view straight onto the world, centred on the camera's object.</summary>
public sealed class SceneCamera : Component
{
    private readonly bool _isOverlay;
    private readonly float _pixelsPerUnit;

    private SceneCamera(bool isOverlay, float pixelsPerUnit)
    {
        _isOverlay = isOverlay;
        _pixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>The cameras whose canvases are drawn over this one's.</summary>
    public List<SceneCamera> OverlayStack { get; } = [];

    internal Matrix3x2 WorldToScreenMatrix => _isOverlay
        ? Matrix3x2.Identity
        : Matrix3x2.CreateTranslation(-Transform.Position.AsVector2())
            * Matrix3x2.CreateScale(_pixelsPerUnit)
            * Matrix3x2.CreateTranslation(Screen.Size / 2);

    /// <summary>The camera that draws the world while it runs.</summary>
    public static SceneCamera ForWorld() => new(isOverlay: false, Screen.PixelsPerUnit);

    /// <summary>The camera of the canvases, whose world is the screen itself.</summary>
    public static SceneCamera ForInterface() => new(isOverlay: true, 1);

    /// <summary>A screen point as fractions of the screen.</summary>
    public Vector2 ScreenToViewport(Vector2 screenPoint) => screenPoint / Screen.Size;

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.AsVector2(), WorldToScreenMatrix);

    public Vector2 WorldToViewport(Vector3 point) => ScreenToViewport(WorldToScreen(point));

    public Vector3 ScreenToWorld(Vector2 screenPoint) =>
        new((screenPoint - WorldToScreenMatrix.Translation) / _pixelsPerUnit, 0);

    public bool Sees(Rect worldBounds) =>
        worldBounds.Transformed(WorldToScreenMatrix).Overlaps(new Rect(Vector2.Zero, Screen.Size));

    protected override void OnEnable()
    {
        if (!_isOverlay)
        {
            Runtime.Graphics.WorldCamera = this;
        }
    }

    protected override void OnDisable()
    {
        if (Runtime.Graphics.WorldCamera == this)
        {
            Runtime.Graphics.WorldCamera = null;
        }
    }
}
