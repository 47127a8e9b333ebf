/*
 * Sums the shares of the applied buffs from 0 and exposes the total as an observable value: two
 * buffs of 0.25 give 0.5.
 */
namespace Project.GamePlay.Abilities.Modifiers;

/// <summary>The share by which a unit's health is raised.</summary>
public sealed class HpModifier(HpAbility ability) : AbilityModifier<HpAbility>(ability)
{
    private readonly ObservableProperty<float> _increasePercent = new(0);

    public IReadOnlyObservableProperty<float> IncreasePercent => _increasePercent;

    public override void Apply()
    {
        base.Apply();
        _increasePercent.Value += Ability.GetConfig().IncreasePercent;
    }
}
