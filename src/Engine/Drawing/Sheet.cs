namespace Musterfield.Engine.Drawing;

/// <summary>Pictures that are drawn among each other share a sheet of the atlas, and so a batch.</summary>
internal enum Sheet
{
    World,
    Interface,

    /// <summary>Large pictures, which would crowd the small ones onto several pages.</summary>
    Large,
}
