using Core;
using Project.Fighting.Highlighting;
using Project.Fighting.Units.Configs;
using Project.Fighting.Units.Configs.Skeleton;
using Project.Fighting.Units.Types;

namespace Project.Fighting.Units;

/// <summary>The kind of a unit's template and the parts it is assembled from.</summary>
public sealed record UnitParts(
    UnitType UnitType,
    RigidBody Rigidbody,
    SkeletonConfig SkeletonConfig,
    FlippingConfig FlippingConfig,
    FillHighlightConfig HighlightConfig,
    SceneObject HitObject,
    BaseTweenController HitAnimation);
