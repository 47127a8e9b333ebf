namespace Musterfield.Engine.Drawing;

/// <summary>A run of quads with one atlas page and one clip rectangle, in pixels from the picture's top left.</summary>
public readonly record struct DrawBatch(int Page, Rect Clip, int FirstQuad, int QuadCount);
