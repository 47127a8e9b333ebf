namespace Musterfield.Engine.Physics;

/// <summary>A rectangle that turns with its object, for things that are picked rather than bumped into.</summary>
public sealed class BoxCollider(int layer, Vector2 size) : Collider(layer)
{
    public Vector2 Size => size;

    internal override float Extent => size.Length() / 2;

    internal override bool IsWithin(float distance, Vector2 point)
    {
        var local = Vector2.Transform(point - Transform.Position.AsVector2(), Quaternion.Conjugate(Transform.Rotation));
        return Vector2.Max(Vector2.Abs(local) - (size / 2), Vector2.Zero).Length() <= distance;
    }
}
