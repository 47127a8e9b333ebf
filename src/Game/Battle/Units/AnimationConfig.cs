namespace Project.Fighting.Units.Configs.Skeleton;

/// <summary>The names of a unit's clips.</summary>
public sealed record AnimationConfig(
    string Idle, string Walk, string Attack, string FlyStart, string FlyFinish, string Win);
