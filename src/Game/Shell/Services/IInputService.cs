namespace Core.Services;

/// <summary>The player's touch on the battlefield, in screen pixels.</summary>
public interface IInputService : IService
{
    event Action<Vector2>? Clicked;

    event Action<Vector2>? Dragged;

    event Action<Vector2>? Released;

    float Speed { get; }

    Vector2 InputDirection { get; }
}
