namespace Project.GamePlay.Abilities;

/// <summary>The look of a buff that is offered as a choice.</summary>
public sealed record RarityAbilityVisualConfig(Sprite Sprite, string Name, string Description);
