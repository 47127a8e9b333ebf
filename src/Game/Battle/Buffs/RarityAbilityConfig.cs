namespace Project.GamePlay.Abilities;

/// <summary>A buff's configuration at one rarity.</summary>
public sealed record RarityAbilityConfig<T>(T Config);
