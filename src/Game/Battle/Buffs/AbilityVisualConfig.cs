namespace Project.GamePlay.Abilities;

/// <summary>The look of a buff's card.</summary>
public sealed record AbilityVisualConfig(AbilityType AbilityType, Sprite Card, string Name, string Description);
