using Core;

namespace Project.Fighting.Units.Projectiles;

/// <summary>What a missed shot leaves in the ground.</summary>
public sealed class StuckProjectile(SpriteRenderer sprite) : PooledBehaviour
{
    /// <param name="isLeft">Whether the shot came from the left.</param>
    public void Setup(bool isLeft) => sprite.IsMirrored = isLeft;
}
