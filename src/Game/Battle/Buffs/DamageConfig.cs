namespace Project.GamePlay.Abilities;

/// <summary>The share of a unit's damage that one buff adds.</summary>
public sealed record DamageConfig(float IncreaseDamagePercent) : AbilityConfig;
