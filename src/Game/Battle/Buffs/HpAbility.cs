namespace Project.GamePlay.Abilities;

/// <summary>The buff that raises health.</summary>
public sealed class HpAbility : Ability<WallHpConfig>
{
    public override AbilityType AbilityType => AbilityType.Hp;
}
