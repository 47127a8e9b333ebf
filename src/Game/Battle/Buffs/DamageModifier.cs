/*
 * Adds the shares of the applied buffs to a base of 1, so two buffs of 0.25 give 1.5, not 1.5625.
 */
namespace Project.GamePlay.Abilities.Modifiers;

/// <summary>The factor on a unit's damage.</summary>
public sealed class DamageModifier(DamageAbility ability) : AbilityModifier<DamageAbility>(ability)
{
    private float _multipliers = 1;

    public override void Apply()
    {
        base.Apply();
        _multipliers += Ability.GetConfig().IncreaseDamagePercent;
    }

    public float GetMultiplier() => _multipliers;
}
