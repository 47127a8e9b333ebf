/*
 * Looks up a buff's strength or its card by kind with a linear scan, in which the first match wins
 * and a missing entry yields null.
 */
namespace Project.GamePlay.Abilities.Settings;

/// <summary>The strength and the card of every buff.</summary>
public sealed class AbilitySettings : SettingsAsset
{
    public required Ability[] Abilities { get; init; }

    public required AbilityVisualConfig[] AbilityVisualConfigs { get; init; }

    public Ability? GetAbility(AbilityType abilityType)
    {
        foreach (var ability in Abilities)
        {
            if (ability.AbilityType == abilityType)
            {
                return ability;
            }
        }

        return null;
    }

    /// <summary>
    /// The cast throws when the entry found is not a T; a missing entry stays null.
    /// </summary>
    public T? GetAbility<T>(AbilityType abilityType)
        where T : Ability => (T?)GetAbility(abilityType);

    public AbilityVisualConfig? GetVisualConfig(AbilityType abilityType) =>
        Array.Find(AbilityVisualConfigs, visual => visual.AbilityType == abilityType);
}
