/*
 * Passes spawn requests to the spawn service and adds the side from the subclass's FactionType, so
 * a caller has no say in which side a unit joins. Construct has to run before SpawnUnit, because
 * the service field is null until then.
 */
using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;
using Project.GamePlay.Fighting.Types;
using Project.Services.SpawnUnit.Interface;

namespace Project.GamePlay.Controllers;

/// <summary>A scene object that brings units onto the field for one side.</summary>
public abstract class SpawnController : Component
{
    private ISpawnUnitService _spawnUnitService = null!;

    public abstract FactionType FactionType { get; }

    protected UnitSettings UnitSettings { get; private set; } = null!;

    public void Construct(ISpawnUnitService spawnUnitService, UnitSettings unitSettings)
    {
        _spawnUnitService = spawnUnitService;
        UnitSettings = unitSettings;
    }

    public void SpawnUnit(
        UnitType unitType, UnitLevelConfig config, SpecialEnemyType specialEnemyType, Vector3 position) =>
        _spawnUnitService.Spawn(unitType, config, position, FactionType, specialEnemyType);
}
