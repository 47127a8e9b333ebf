using Core;
using Project.Fighting.Interfaces;
using Project.GamePlay.Abilities;
using Project.GamePlay.Abilities.Settings;
using Project.GamePlay.Fighting.Types;
using Project.GamePlay.Settings;

namespace Project.GamePlay.Cards;

/// <summary>What a buff card does where it is dropped, whichever side plays it.</summary>
internal sealed class BuffCaster(
    FactionType side, AbilitySettings abilitySettings, LayerSettings layerSettings, IParticleSystem particleSystem)
{
    /// <summary>Whether the buff's circle holds a unit of either side.</summary>
    public bool ReachesAnyUnit(AbilityType buff, Vector3 point) => FindUnits(buff, point).Length > 0;

    /// <summary>Shows the buff's effect and upgrades the caster's units in its circle.</summary>
    public void Cast(AbilityType buff, Vector3 point)
    {
        particleSystem.Emit(buff == AbilityType.Hp ? ParticleType.BuffHp : ParticleType.BuffAttack, point, default);
        foreach (var unit in FindUnits(buff, point))
        {
            if (unit.GetComponent<IFactionProvider>()?.Faction == side)
            {
                unit.GetComponent<IAbilityProvider>()?.ApplyUpgrade(buff);
            }
        }
    }

    private Collider[] FindUnits(AbilityType buff, Vector3 point) => Runtime.Current.Physics.OverlapCircle(
        point.AsVector2(), abilitySettings.GetAbility(buff)!.AffectRadius, layerSettings.UnitLayer);
}
