/*
 * Lets callers resolve a hit without knowing how victims are found; with a null target, HitService
 * does nothing.
 */
using Project.Fighting.Interfaces;
using Project.Fighting.Units.Settings;

namespace Project.Fighting;

/// <summary>Resolves one blow, shot or blast.</summary>
public interface IHitService
{
    void ProcessHit(
        IAttacker attacker,
        AttackTarget? target,
        UnitProfileSettings unitProfile,
        StatsConfig statsConfig,
        float damageMultiplier);
}
