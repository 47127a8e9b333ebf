namespace Project.GamePlay.Abilities.Modifiers.Interfaces;

/// <summary>Counts the buffs of one kind that a unit has received in its present life.</summary>
public interface IAbilityModifier
{
    AbilityType AbilityType { get; }

    void Initialize();

    void Apply();

    int ModifierCount();
}
