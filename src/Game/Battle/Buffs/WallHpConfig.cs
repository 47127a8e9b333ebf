namespace Project.GamePlay.Abilities;

/// <summary>The share of a unit's full health that one buff adds.</summary>
public sealed record WallHpConfig(float IncreasePercent) : AbilityConfig;
