namespace Core.UI;

/// <summary>The axes along which an on-screen stick moves.</summary>
public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}
