namespace Project.GamePlay.Abilities;

/// <summary>What one use of a buff adds, as a fraction: 0.25 adds a quarter.</summary>
public abstract record AbilityConfig;
