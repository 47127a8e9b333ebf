/*
 * Keeps the unit's buff modifiers and applies upgrades to them. Setup fills the list through
 * InitializeAbilities before it builds the states, which may then look modifiers up. An upgrade
 * changes the modifier first and raises Changed second, so handlers read the new value. Health
 * reacts to that event, whereas the attack delay reads its modifier whenever it is needed.
 */
using Project.GamePlay.Abilities;
using Project.GamePlay.Abilities.Modifiers;
using Project.GamePlay.Abilities.Modifiers.Interfaces;
using Project.GamePlay.Abilities.PassiveAbilities.AttackSpeed;

namespace Project.Fighting.Units;

// One modifier for each kind of buff, made anew for every life.
public abstract partial class SpawnableUnit
{
    /// <summary>
    /// Kept because Enum.GetValues builds a new array at each call.
    /// </summary>
    private static readonly AbilityType[] AbilityTypes = Enum.GetValues<AbilityType>();

    private readonly List<IAbilityModifier> _abilities = [];

    public event Action<AbilityType>? Changed;

    public void ApplyUpgrade(AbilityType abilityType)
    {
        GetModifier<IAbilityModifier>(abilityType)?.Apply();
        Changed?.Invoke(abilityType);
    }

    /// <summary>
    /// Returns null if no modifier of that kind is listed. A T that does not fit the modifier found
    /// makes the cast throw.
    /// </summary>
    public T? GetModifier<T>(AbilityType abilityType)
        where T : class, IAbilityModifier
    {
        foreach (var modifier in _abilities)
        {
            if (modifier.AbilityType == abilityType)
            {
                return (T)modifier;
            }
        }

        return null;
    }

    protected void InitializeAbilities()
    {
        _abilities.Clear();
        // Every value of the enum needs an arm in CreateModifier, or the set-up of any unit
        // throws.
        foreach (var abilityType in AbilityTypes)
        {
            _abilities.Add(InitializeModifier(abilityType));
        }
    }

    protected IAbilityModifier InitializeModifier(AbilityType abilityType)
    {
        var modifier = CreateModifier(abilityType);
        modifier.Initialize();
        return modifier;
    }

    protected IAbilityModifier CreateModifier(AbilityType abilityType) => abilityType switch
    {
        AbilityType.Damage => new DamageModifier(_abilitySettings.GetAbility<DamageAbility>(abilityType)!),
        AbilityType.AttackSpeed =>
            new AttackSpeedModifier(_abilitySettings.GetAbility<AttackSpeedAbility>(abilityType)!),
        AbilityType.Hp => new HpModifier(_abilitySettings.GetAbility<HpAbility>(abilityType)!),
        _ => throw new ArgumentOutOfRangeException(nameof(abilityType), abilityType, null),
    };

    private void IAbilityProvider_Changed(AbilityType abilityType)
    {
        if (abilityType == AbilityType.Hp)
        {
            var increase = GetModifier<HpModifier>(abilityType)!.IncreasePercent.Value;
            // Sets health instead of adding to it, so earlier damage is made good. An increase of
            // 0.2 on a maximum of 100 gives 120, while MaxHealth stays at 100.
            Health = (int)MathF.Round(MaxHealth + (increase * MaxHealth));
        }
    }
}
