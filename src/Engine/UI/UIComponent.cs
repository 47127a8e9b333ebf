namespace Musterfield.Engine.UI;

/// <summary>A component of an object that has a rectangle.</summary>
public abstract class UIComponent : Component
{
    public RectTransform RectTransform => (RectTransform)Transform;
}
