namespace Musterfield.Engine.Drawing;

/// <summary>The finish in which a sprite is painted.</summary>
public enum Material
{
    Plain,
    Greyscale,

    /// <summary>White wherever the sprite has ink.</summary>
    Silhouette,
}
