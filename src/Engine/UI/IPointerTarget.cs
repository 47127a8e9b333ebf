namespace Musterfield.Engine.UI;

/// <summary>A component that answers a touch begun on its own graphic or a child's, in screen points.</summary>
public interface IPointerTarget
{
    void OnPointerDown(Vector2 position);

    void OnPointerUp(Vector2 position);

    void OnDrag(Vector2 position)
    {
    }

    /// <summary>The held touch has left the target.</summary>
    void OnPointerExit(Vector2 position)
    {
    }

    /// <summary>The touch has ended on the target that it began on.</summary>
    void OnPointerClick(Vector2 position)
    {
    }
}
