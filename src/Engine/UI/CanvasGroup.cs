namespace Musterfield.Engine.UI;

/// <summary>Fades its object with everything under it, and decides what the pointer does there.</summary>
public sealed class CanvasGroup : UIComponent
{
    public float Alpha { get; set; } = 1;

    /// <summary>False lets the pointer through to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>False still catches the pointer, but nothing in the group answers it.</summary>
    public bool IsInteractable { get; set; } = true;
}
