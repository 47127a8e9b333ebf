namespace Musterfield.Engine.Drawing;

/// <summary>The world's planes, back to front. Within one the sorting order decides, then age.</summary>
public enum SortingLayer
{
    Backdrop,
    Ground,

    /// <summary>What stands on the ground: the lower its feet are on the screen, the further in front it is.</summary>
    Standing,
    Air,
    Foreground,
}
