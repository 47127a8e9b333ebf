/*
 * Keeps one registry of spawn layouts for each side and switches both as the fighting stage
 * changes. OnWake gives every spot its side and builds the registries; OnEnable subscribes to the
 * stage, and the handler runs the same steps on each registry. Construct has to run before
 * OnEnable, which reads the stage service.
 */
using Core;
using Project.GamePlay.Fighting.Types;
using Project.Services.Wave.Interface;

namespace Project.GamePlay.Cards;

/// <summary>Shows each side a random layout while cards are played, and hides both for the fight.</summary>
public sealed class SpawnAreaEntityContainer(SpawnAreaGroup[] playerAreas, SpawnAreaGroup[] enemyAreas) : Component
{
    private readonly ReactiveSubscribersContainer _reactiveContainer = new();
    private readonly Dictionary<FactionType, SpawnAreaEntityRegistry> _registries = [];
    private IFightingStageService _fightingStageService = null!;

    public void Construct(IFightingStageService fightingStageService) => _fightingStageService = fightingStageService;

    /// <summary>
    /// Throws KeyNotFoundException for a side that OnWake has not registered.
    /// </summary>
    public SpawnAreaEntityRegistry GetSpawnAreaEntityRegistry(FactionType factionType) => _registries[factionType];

    protected override void OnWake()
    {
        AddSide(FactionType.Player, playerAreas);
        AddSide(FactionType.Enemy, enemyAreas);
    }

    protected override void OnEnable() =>
        _reactiveContainer.Subscribe(_fightingStageService.FightingStage, OnFightingStageChanged);

    protected override void OnDisable() => _reactiveContainer.Dispose();

    private void AddSide(FactionType side, SpawnAreaGroup[] groups)
    {
        foreach (var group in groups)
        {
            group.Initialize(side);
        }

        _registries[side] = new SpawnAreaEntityRegistry(groups);
    }

    private void OnFightingStageChanged(FightingStageType stage)
    {
        foreach (var registry in _registries.Values)
        {
            switch (stage)
            {
                case FightingStageType.Spawning:
                    // Runs over the spots of all the side's layouts, shown or not, before a new
                    // one is drawn.
                    registry.StopSpawning();
                    // Each registry draws for itself, so the two sides can show different layouts.
                    registry.EnableRandom();
                    break;
                case FightingStageType.WaitingForComplete:
                    registry.Hide();
                    break;
                case FightingStageType.Completed:
                    registry.StopSpawning();
                    break;
            }
        }
    }
}
