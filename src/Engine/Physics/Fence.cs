using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Musterfield.Engine.Physics;

/// <summary>A wall around a rectangle of the world. Solid bodies stop at it; triggers and queries ignore it.</summary>
public sealed class Fence(Rect area) : Component
{
    private Body? _body;

    protected override void OnEnable()
    {
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        _body = Runtime.Physics.CreateBody(BodyType.Static);
        _body.CreateLoopShape(new Vertices(corners.Select(corner => area.At(corner).ToLibrary())));
        _body.Enabled = true;
    }

    protected override void OnDisable() => _body?.World.Remove(_body);
}
