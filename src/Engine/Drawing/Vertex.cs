namespace Musterfield.Engine.Drawing;

/// <summary>A corner of a quad: pixels from the picture's top left, a premultiplied tint and a texture point.</summary>
public readonly record struct Vertex(Vector2 Position, Vector4 Tint, Vector2 Uv);
