namespace Project.GamePlay.Abilities;

/// <summary>A buff that is told its kind when it is read.</summary>
public abstract class RarityAbility<T>(AbilityType abilityType) : Ability<T>
    where T : AbilityConfig
{
    public override AbilityType AbilityType => abilityType;
}
