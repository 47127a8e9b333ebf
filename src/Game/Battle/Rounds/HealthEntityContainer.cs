/*
 * Sorts spawned units into one registry per side and answers who is left and who stands nearest.
 * Units arrive through the spawn service's Spawned event, so RegisterSpawnService must be called
 * before the first spawn; the registries themselves drop units that die. Clear empties both sides
 * between rounds.
 */
using Core;
using Project.Fighting.Interfaces;
using Project.GamePlay.Fighting.Types;
using Project.Services.SpawnUnit.Interface;

namespace Project.GamePlay.Fighting.Container;

/// <summary>The live units of both sides.</summary>
public sealed class HealthEntityContainer : IInitializeHook, IDisposable
{
    /// <summary>
    /// Built from the enum's values, so the lookup in GetRegistry finds an entry for each defined
    /// side.
    /// </summary>
    private readonly Dictionary<FactionType, HealthEntityRegistry> _registries =
        Enum.GetValues<FactionType>().ToDictionary(side => side, _ => new HealthEntityRegistry());

    private ISpawnUnitService? _spawnUnitService;
    private IRuntimeRegistry _runtimeRegistry = null!;

    public void Construct(IRuntimeRegistry runtimeRegistry) => _runtimeRegistry = runtimeRegistry;

    public void Initialize() => _runtimeRegistry.RegisterHealthEntityContainer(this);

    public void Dispose()
    {
        // The field is null if no spawn service was registered, and then there is nothing to
        // unsubscribe.
        _spawnUnitService?.Spawned -= ISpawnUnitService_Spawned;

        // Parked units remember this container, and through the spawn service would keep the battle's HUD alive.
        _spawnUnitService = null;
        // Also detaches the registries from the Died events of units that are still alive.
        Clear();
    }

    public void RegisterSpawnService(ISpawnUnitService spawnUnitService)
    {
        _spawnUnitService = spawnUnitService;
        spawnUnitService.Spawned += ISpawnUnitService_Spawned;
    }

    public HealthEntityRegistry GetRegistry(FactionType factionType) => _registries[factionType];

    /// <summary>
    /// Any value other than Player yields the player's registry.
    /// </summary>
    public HealthEntityRegistry GetOpponentRegistry(FactionType factionType) =>
        GetRegistry(factionType == FactionType.Player ? FactionType.Enemy : FactionType.Player);

    /// <summary>The opponent nearest to the unit; of equally near ones, the one that joined first.</summary>
    public IHealth? FindNearest(IHealth healthable) => GetOpponentRegistry(healthable.FactionProvider.Faction)
        .FindNearest(healthable.TransformProvider.Transform.Position);

    public void Clear()
    {
        foreach (var registry in _registries.Values)
        {
            // Empties the registry but keeps the object, on whose count FightingStageService stays
            // subscribed.
            registry.CleanUp();
        }
    }

    public void ISpawnUnitService_Spawned(IHealth unit) =>
        GetRegistry(unit.FactionProvider.Faction).RegisterHealthable(unit);
}
