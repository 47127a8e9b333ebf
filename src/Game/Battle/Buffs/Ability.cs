using System.Text.Json.Serialization;
using Project.GamePlay.Abilities.PassiveAbilities.AttackSpeed;

namespace Project.GamePlay.Abilities;

/// <summary>What the designer says about one buff.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(DamageAbility), nameof(AbilityType.Damage))]
[JsonDerivedType(typeof(AttackSpeedAbility), nameof(AbilityType.AttackSpeed))]
[JsonDerivedType(typeof(HpAbility), nameof(AbilityType.Hp))]
public abstract class Ability : SettingsAsset
{
    /// <summary>The weight of the buff's card in a draw.</summary>
    public required float Probability { get; init; }

    public required float AffectRadius { get; init; }

    public abstract AbilityType AbilityType { get; }
}
