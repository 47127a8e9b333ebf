/*
 * Holds one modifier for each value of AbilityType, so that a unit's buffs are counted and summed
 * by kind. InitializeAbilities has to run before Find can return anything. Running it again puts
 * new modifiers in place of the old ones, which drops the earlier counts and sums.
 */
using Project.GamePlay.Abilities.Modifiers.Interfaces;
using Project.GamePlay.Abilities.PassiveAbilities.AttackSpeed;
using Project.GamePlay.Abilities.Settings;

namespace Project.GamePlay.Abilities.Modifiers;

/// <summary>The modifiers of one unit, one for each kind of buff.</summary>
internal sealed class UnitAbilities
{
    private static readonly AbilityType[] Kinds = Enum.GetValues<AbilityType>();

    private readonly List<IAbilityModifier> _abilities = [];

    /// <summary>Starts afresh, with no buff applied.</summary>
    public void InitializeAbilities(AbilitySettings settings)
    {
        _abilities.Clear();
        foreach (var abilityType in Kinds)
        {
            _abilities.Add(InitializeModifier(settings, abilityType));
        }
    }

    /// <summary>
    /// A modifier kept from before a new InitializeAbilities is no longer in the list, so look it
    /// up again after each start.
    /// </summary>
    public IAbilityModifier? Find(AbilityType abilityType)
    {
        foreach (var modifier in _abilities)
        {
            if (modifier.AbilityType == abilityType)
            {
                return modifier;
            }
        }

        return null;
    }

    private static IAbilityModifier InitializeModifier(AbilitySettings settings, AbilityType abilityType)
    {
        var modifier = CreateModifier(settings, abilityType);
        modifier.Initialize();
        return modifier;
    }

    /// <summary>
    /// Kinds lists every value of AbilityType, so a new one needs an arm here, or setting up any
    /// unit throws. The settings must hold an entry of the matching class for each kind.
    /// </summary>
    private static IAbilityModifier CreateModifier(AbilitySettings settings, AbilityType abilityType) =>
        abilityType switch
        {
            AbilityType.Damage => new DamageModifier(settings.GetAbility<DamageAbility>(abilityType)!),
            AbilityType.AttackSpeed => new AttackSpeedModifier(settings.GetAbility<AttackSpeedAbility>(abilityType)!),
            AbilityType.Hp => new HpModifier(settings.GetAbility<HpAbility>(abilityType)!),
            _ => throw new ArgumentOutOfRangeException(nameof(abilityType), abilityType, null),
        };
}
