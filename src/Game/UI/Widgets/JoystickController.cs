namespace Core.UI;

/// <summary>The full-screen touch surface: the battle's only input, and a virtual stick under the finger.</summary>
/// <param name="minRad">The stick's dead radius, as a fraction of the screen.</param>
/// <param name="maxRad">The radius at which it reaches full speed.</param>
/// <param name="lerpPower">How fast <see cref="InputDirection"/> follows it, a second.</param>
public sealed class JoystickController(float minRad = 0, float maxRad = 1, float lerpPower = 1)
    : UIComponent, IPointerTarget, IUpdate
{
    private const float LowestSpeed = 0.1f;
    private const float ShortestStick = 0.00001f;

    private SceneCamera _uiCamera = null!;
    private bool _isHolding;
    private bool _isCameOut = true;
    private Vector2 _currentPos;
    private Vector2 _prevPos;

    public event Action<Vector2>? Clicked;

    public event Action<Vector2>? Dragged;

    public event Action<Vector2>? Released;

    public float Speed { get; private set; }

    public Vector2 InputDirection { get; private set; }

    public void Construct(UISystem uiSystem) => _uiCamera = uiSystem.Camera;

    public void OnPointerDown(Vector2 position)
    {
        _prevPos = _uiCamera.ScreenToViewport(position);
        _isHolding = true;
        _currentPos = position;
        Clicked?.Invoke(position);
    }

    public void OnDrag(Vector2 position)
    {
        _currentPos = position;
        Dragged?.Invoke(position);
    }

    public void OnPointerUp(Vector2 position)
    {
        Released?.Invoke(position);
        _isHolding = false;
    }

    public void OnUpdate() => InputDirection =
        Vector2.Lerp(InputDirection, GetPosition(), Math.Clamp(lerpPower * Runtime.Clock.DeltaTime, 0, 1));

    private Vector2 GetPosition()
    {
        var stick = _uiCamera.ScreenToViewport(_currentPos) - _prevPos;
        var distance = stick.Length();

        // Once out of its dead radius, the stick stays live until the finger lifts.
        _isCameOut = _isHolding && (_isCameOut || distance >= minRad);
        if (!_isCameOut)
        {
            Speed = 0;
            return Vector2.Zero;
        }

        Speed = Math.Clamp(minRad == maxRad ? 0 : (distance - minRad) / (maxRad - minRad), LowestSpeed, 1);
        return distance > ShortestStick ? stick / distance : Vector2.Zero;
    }
}
