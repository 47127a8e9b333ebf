namespace Project.GamePlay.Abilities.PassiveAbilities.AttackSpeed;

/// <summary>The buff that makes blows come faster.</summary>
public sealed class AttackSpeedAbility(AbilityType abilityType = AbilityType.AttackSpeed)
    : RarityAbility<AttackSpeedConfig>(abilityType);
