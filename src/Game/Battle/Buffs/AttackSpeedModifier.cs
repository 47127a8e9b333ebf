using Project.GamePlay.Abilities.PassiveAbilities.AttackSpeed;

namespace Project.GamePlay.Abilities.Modifiers;

/// <summary>The share by which a unit's attack delay is cut.</summary>
public sealed class AttackSpeedModifier(AttackSpeedAbility ability) : AbilityModifier<AttackSpeedAbility>(ability)
{
    /// <summary>However many buffs a unit gets, a fifth of its delay remains.</summary>
    public const float MaxMultiplier = 0.8f;

    private float _multiplier;

    public override void Apply()
    {
        base.Apply();
        _multiplier += Ability.GetConfig().IncreaseAttackSpeedPercent;
    }

    public float GetMultiplier() => Math.Min(_multiplier, MaxMultiplier);
}
