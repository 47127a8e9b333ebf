/*
 * Replaces each unit in a circle around the cast position with a newly spawned chicken. OnExecute
 * finds the units by their colliders on the unit layer, and TurnIntoChicken kills one and spawns
 * the replacement through the spawn service.
 */
using Project.Fighting.Units;
using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;
using Project.GamePlay.Settings;
using Project.Helpers;
using Project.Services.SpawnUnit.Interface;
using Project.Spells.Implementations.Marks;
using Project.Spells.Settings;
using Project.Spells.Types;

namespace Project.Spells.Implementations;

/// <summary>A cast of the rooster, which leaves a chicken of the same side in the place of every unit.</summary>
public sealed class RoosterSpell(
    Vector3 worldPosition,
    SpellMark mark,
    ISpawnUnitService unitService,
    SpellSettings spellSettings,
    LayerSettings layerSettings,
    UnitSettings unitSettings) : Spell<RoosterConfig>(worldPosition, mark, spellSettings)
{
    public override SpellType SpellType => SpellType.Rooster;

    protected override void OnExecute()
    {
        var colliders = Runtime.Current.Physics.OverlapCircle(
            WorldPosition.AsVector2(), Config.Radius, layerSettings.UnitLayer);
        foreach (var collider in colliders)
        {
            if (collider.GetComponent<SpawnableUnit>() is { } unit)
            {
                TurnIntoChicken(unit);
            }
        }
    }

    private void TurnIntoChicken(SpawnableUnit unit)
    {
        // Read before Die, so the chicken gets the place and side the unit had while alive.
        var (position, side) = (unit.Transform.Position, unit.Faction);
        var kind = side.IsPlayer() ? UnitType.Chicken : UnitType.EnemyChicken;
        // The chicken is at level 0 whatever the level of the unit; a missing chicken profile
        // would throw here.
        var config = unitSettings.GetProfile(kind)!.GetConfig(0, out _);
        unit.Die();
        unitService.Spawn(kind, config, position, side, SpecialEnemyType.None);
    }
}
