namespace Musterfield.Engine.UI;

/// <summary>Raises <see cref="Clicked"/> when a touch begins and ends on it.</summary>
public class Button : UIComponent, IPointerTarget
{
    /// <param name="image">The button's face, which it makes catch the pointer.</param>
    public Button(Image image)
    {
        Image = image;
        image.CatchesPointer = true;
    }

    public event Action? Clicked;

    public Image Image { get; }

    public virtual void OnPointerDown(Vector2 position)
    {
    }

    public virtual void OnPointerUp(Vector2 position)
    {
    }

    public virtual void OnPointerExit(Vector2 position)
    {
    }

    public virtual void OnPointerClick(Vector2 position) => Clicked?.Invoke();

    protected internal virtual void OnSelect()
    {
    }

    protected internal virtual void OnDeselect()
    {
    }
}
