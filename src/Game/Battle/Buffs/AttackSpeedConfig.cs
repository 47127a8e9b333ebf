namespace Project.GamePlay.Abilities;

/// <summary>The share of a unit's attack delay that one buff takes away.</summary>
public sealed record AttackSpeedConfig(float IncreaseAttackSpeedPercent) : AbilityConfig;
