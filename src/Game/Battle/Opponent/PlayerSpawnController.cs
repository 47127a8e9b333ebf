using Core.Data;
using Project.Fighting.Units.Settings;
using Project.Services.SpawnUnit.Interface;

namespace Project.GamePlay.Controllers;

/// <summary>The player's counterpart of the opponent. It stays idle: the player's units come from cards.</summary>
public sealed class PlayerSpawnController : IStartHook
{
    public IUser User { get; private set; } = null!;

    public ISpawnUnitService SpawnUnitService { get; private set; } = null!;

    public UnitSettings UnitSettings { get; private set; } = null!;

    public void Construct(IUser user, ISpawnUnitService spawnUnitService, UnitSettings unitSettings)
    {
        User = user;
        SpawnUnitService = spawnUnitService;
        UnitSettings = unitSettings;
    }

    public void Start()
    {
    }

    public void SpawnUnit()
    {
    }
}
