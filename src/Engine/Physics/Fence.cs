namespace Musterfield.Engine.Physics;

/// <summary>Keeps the solid bodies that are in a rectangle of the world from leaving it. Queries ignore it.</summary>
public sealed class Fence(Rect area) : Component
{
    // A wall of static bodies would make the library sweep everything near it, which is slow and makes garbage.
    internal Vector2 Confine(Vector2 from, Vector2 to, float radius) => area.Contains(from)
        ? Vector2.Clamp(to, area.Min + new Vector2(radius), area.Max - new Vector2(radius))
        : to;

    protected override void OnEnable() => Runtime.Physics.Fences.Add(this);

    protected override void OnDisable() => Runtime.Physics.Fences.Remove(this);
}
