namespace Core.UI;

/// <summary>The way in which a bar grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
}
