namespace Musterfield.Engine.UI;

/// <summary>While enabled, limits the width that a <see cref="TextFitter"/> gives the label on its object.</summary>
public sealed class LayoutElement : UIComponent
{
    public float PreferredWidth { get; set; }
}
