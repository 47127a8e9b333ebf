/*
 * Turns a spawn request into a live unit: it looks up the type's template, takes an instance from
 * the pool, sets it up and raises Spawned. Construct has to come first, then Initialize, which
 * makes the service known to the runtime registry and the entity container. Spawn relies on the
 * dependencies from Construct and returns the same unit that it announced.
 */
using Core;
using Core.GamePlay.UI;
using Project.Fighting.Units;
using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;
using Project.GamePlay.Fighting.Container;
using Project.GamePlay.Fighting.Types;
using Project.Services.LevelOutcome.Interface;
using Project.Services.SpawnUnit.Interface;

namespace Project.Services.SpawnUnit;

/// <summary>Takes units from the pool, sets them up and announces them to the battle.</summary>
public sealed class SpawnUnitService : ISpawnUnitService, IInitializeHook
{
    private IPoolSystem _poolSystem = null!;
    private ILevelOutcomeService _levelOutcomeService = null!;
    private HealthEntityContainer _healthEntityContainer = null!;
    private IRuntimeRegistry _runtimeRegistry = null!;
    private GameInterface _gameInterface = null!;
    private UnitSettings _unitSettings = null!;

    public event Action<SpawnableUnit>? Spawned;

    public void Construct(
        IPoolSystem poolSystem,
        ILevelOutcomeService levelOutcomeService,
        HealthEntityContainer healthEntityContainer,
        IRuntimeRegistry runtimeRegistry,
        GameInterface gameInterface,
        UnitSettings unitSettings)
    {
        _poolSystem = poolSystem;
        _levelOutcomeService = levelOutcomeService;
        _healthEntityContainer = healthEntityContainer;
        _runtimeRegistry = runtimeRegistry;
        _gameInterface = gameInterface;
        _unitSettings = unitSettings;
    }

    public void Initialize()
    {
        _runtimeRegistry.RegisterSpawnService(this);
        _healthEntityContainer.RegisterSpawnService(this);
    }

    public SpawnableUnit Spawn(
        UnitType unitType,
        UnitLevelConfig config,
        Vector3 position,
        FactionType factionType,
        SpecialEnemyType specialEnemy)
    {
        // Each unit type that is spawned needs a profile in the settings, as a missing one fails
        // here.
        var template = _unitSettings.GetProfile(unitType)!.Unit;
        // Identity rotation is the left-facing pose, which agrees with the facing that Setup
        // resets to.
        var unit = _poolSystem.Get<SpawnableUnit>(template, position, Quaternion.Identity, null);
        // Has to precede Spawned, so that listeners meet a unit with its side, full health and
        // states in place and not the leftovers of a previous life.
        unit.Setup(config.StatsConfig, _levelOutcomeService, _healthEntityContainer, factionType);
        Spawned?.Invoke(unit);
        // Only special enemies get a health element; the player's side never does, even if a
        // special type is passed.
        if (factionType == FactionType.Enemy && specialEnemy != SpecialEnemyType.None)
        {
            _gameInterface.ShowHealthElement(unit);
        }

        return unit;
    }
}
