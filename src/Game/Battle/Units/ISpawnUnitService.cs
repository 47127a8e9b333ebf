/*
 * Lets callers put a unit of a given type, level and side on the field.
 */
using Project.Fighting.Units;
using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;
using Project.GamePlay.Fighting.Types;

namespace Project.Services.SpawnUnit.Interface;

/// <summary>Puts units on the field.</summary>
public interface ISpawnUnitService
{
    /// <summary>
    /// Raised when the unit is set up but before Spawn returns it.
    /// </summary>
    event Action<SpawnableUnit>? Spawned;

    SpawnableUnit Spawn(
        UnitType unitType,
        UnitLevelConfig config,
        Vector3 position,
        FactionType factionType,
        SpecialEnemyType specialEnemy);
}
