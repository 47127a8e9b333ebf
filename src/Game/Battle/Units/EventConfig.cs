namespace Project.Fighting.Units.Configs.Skeleton;

/// <summary>The names of the clip events that a unit reacts to.</summary>
public sealed record EventConfig(string HitEventName, string AnimationEndEventName);
