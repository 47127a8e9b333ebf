/*
 * Strikes the current target through the shared hit service, with damage scaled by the unit's own
 * damage modifier, and takes its weapon attack and dying states from the inherited creators.
 */
using Project.GamePlay.Abilities;
using Project.GamePlay.Abilities.Modifiers;
using Project.GamePlay.Fighting.States;

namespace Project.Fighting.Units;

/// <summary>A unit that strikes with a weapon, a paw or a beak.</summary>
public sealed class WarriorUnit(UnitParts parts) : MeleeUnit(parts)
{
    public override void Attack()
    {
        // A unit that has died by the time of its blow deals no damage.
        if (IsAlive)
        {
            var multiplier = GetModifier<DamageModifier>(AbilityType.Damage)!.GetMultiplier();
            HitService.ProcessHit(this, AttackTarget, UnitProfile, StatsConfig, multiplier);
        }
    }

    protected override AttackingState GetAttackingState() => CreateWeaponAttackingState();

    protected override DyingState GetDyingState() => CreateDyingState();
}
