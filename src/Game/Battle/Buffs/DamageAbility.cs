namespace Project.GamePlay.Abilities;

/// <summary>The buff that makes blows harder.</summary>
public sealed class DamageAbility(AbilityType abilityType = AbilityType.Damage)
    : RarityAbility<DamageConfig>(abilityType);
