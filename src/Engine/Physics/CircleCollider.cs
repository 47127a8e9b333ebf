/*
 * A circle about the object's position, whose radius can change at any time.
 */
namespace Musterfield.Engine.Physics;

/// <summary>A round collider.</summary>
public sealed class CircleCollider(int layer, float radius) : Collider(layer)
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            // Before waking there is no body and this does nothing; waking then builds the shape.
            RefreshShape();
        }
    } = radius;

    internal override float Extent => Radius;

    /// <summary>
    /// Comparing squares saves a root; touching counts as within.
    /// </summary>
    internal override bool IsWithin(float distance, Vector2 point) =>
        Vector2.DistanceSquared(Transform.Position.AsVector2(), point) <= (distance + Radius) * (distance + Radius);
}
