namespace Project.Fighting.Units.Configs.Skeleton;

/// <summary>A unit's rig with the names of its clips and events.</summary>
public sealed record SkeletonConfig(RigAnimation Animation, AnimationConfig AnimationConfig, EventConfig EventConfig);
