using Project.GamePlay.Abilities.Modifiers.Interfaces;

namespace Project.GamePlay.Abilities.Modifiers;

/// <summary>The base of the modifiers: it knows its buff and counts its uses.</summary>
public abstract class AbilityModifier<T>(T ability) : IAbilityModifier
    where T : Ability
{
    private int _modifier;

    public virtual AbilityType AbilityType => ability.AbilityType;

    protected T Ability => ability;

    public virtual int ModifierCount() => _modifier;

    public virtual void Initialize()
    {
    }

    public virtual void Apply() => _modifier++;
}
