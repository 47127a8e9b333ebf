/*
 * Relays the joystick controller's touch events and readings to the users of IInputService; the
 * events stay silent until Init has subscribed to the controller.
 */
using Core.UI;

namespace Core.Services;

/// <summary>Passes on what the full-screen touch surface hears.</summary>
public sealed class MobileInputService(JoystickController joystickController) : IInputService
{
    public event Action<Vector2>? Clicked;

    public event Action<Vector2>? Dragged;

    public event Action<Vector2>? Released;

    public float Speed => joystickController.Speed;

    public Vector2 InputDirection => joystickController.InputDirection;

    public void Init()
    {
        // Each lambda reads its event at the moment of the touch, so handlers added after Init are
        // heard too. A second Init would raise everything twice.
        joystickController.Clicked += position => Clicked?.Invoke(position);
        joystickController.Dragged += position => Dragged?.Invoke(position);
        joystickController.Released += position => Released?.Invoke(position);
    }
}
