namespace Musterfield.Engine.Drawing;

/// <summary>A part of an atlas page in texture coordinates, from the picture's bottom left to its top right.</summary>
internal readonly record struct AtlasRegion(int Page, Rect Uv)
{
    public AtlasRegion Part(Rect fractions) => new(Page, new Rect(Uv.At(fractions.Min), Uv.At(fractions.Max)));
}
