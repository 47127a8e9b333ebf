using Project.GamePlay.Abilities;
using Project.GamePlay.Abilities.Modifiers.Interfaces;

namespace Project.Fighting.Interfaces;

/// <summary>Something that buffs can strengthen.</summary>
public interface IAbilityProvider
{
    /// <summary>Raised after a buff was applied.</summary>
    event Action<AbilityType>? Changed;

    void ApplyUpgrade(AbilityType abilityType);

    T? GetModifier<T>(AbilityType abilityType)
        where T : class, IAbilityModifier;
}
