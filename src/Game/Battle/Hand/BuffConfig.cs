using Project.GamePlay.Abilities;

namespace Project.GamePlay.Cards.Elements;

/// <summary>The circle that shows the reach of a buff while its card is held.</summary>
public readonly record struct BuffConfig(AbilityType AbilityType, SceneObject Circle);
