using Project.GamePlay.Cards.Elements;

namespace Project.GamePlay.Cards;

/// <summary>A card of the hand and the place in the fan that it eases towards.</summary>
public sealed class HandCardData(PileCard card)
{
    private const float SnapDistance = 0.01f;
    private const float SnapAngle = 0.5f;

    public PileCard Card => card;

    /// <summary>Moves the card away from its place in the fan.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 TargetPosition { get; set; }

    public Quaternion TargetRotation { get; set; } = Quaternion.Identity;

    public Transform? Transform => card.SceneObject.IsDestroyed ? null : card.Transform;

    /// <summary>Moves the card that fraction of the way to its place, and tells whether it has further to go.</summary>
    internal bool Ease(float fraction)
    {
        // A held card follows the finger, and a freed one belongs to the pool.
        if (Transform is not { } transform || card.IsHeld || card.IsFree)
        {
            return false;
        }

        var target = new Vector3(TargetPosition, 0);
        var position = Vector3.Lerp(transform.LocalPosition, target, fraction);
        var rotation = Quaternion.Lerp(transform.LocalRotation, TargetRotation, fraction);
        var isMoving = Vector3.Distance(position, target) > SnapDistance
            || Rotations.AngleBetween(rotation, TargetRotation) > SnapAngle;
        transform.LocalPosition = isMoving ? position : target;
        transform.LocalRotation = isMoving ? rotation : TargetRotation;
        return isMoving;
    }
}
