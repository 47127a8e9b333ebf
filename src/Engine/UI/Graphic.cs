namespace Musterfield.Engine.UI;

/// <summary>What a rectangle shows; an object has at most one.</summary>
public abstract class Graphic : UIComponent
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. Buttons and backdrops need it; decoration does not.</summary>
    public bool CatchesPointer { get; set; }

    protected internal abstract void Draw(Painter painter);
}
