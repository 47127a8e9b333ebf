using Core.GamePlay.UI;
using Project.GamePlay.Cards;
using Project.GamePlay.Fighting.Container;
using Project.Services.LevelOutcome.Interface;
using Project.Services.SpawnUnit.Interface;
using Project.Services.Turn;
using Project.Services.Wave.Interface;

namespace Core;

/// <summary>
/// How the screens and the pooled units, which outlive a battle, reach the current one. Each battle registers its own
/// entries as it loads; there are none before the first.
/// </summary>
public interface IRuntimeRegistry
{
    IFightingStageService FightingStageService { get; }

    HealthEntityContainer HealthEntityContainer { get; }

    ISpawnUnitService SpawnUnitService { get; }

    GameInterface GameInterface { get; }

    ILevelOutcomeService LevelOutcomeService { get; }

    CardHand CardHand { get; }

    ITurnService TurnService { get; }

    void RegisterFightingStageService(IFightingStageService service);

    void RegisterHealthEntityContainer(HealthEntityContainer container);

    void RegisterSpawnService(ISpawnUnitService service);

    void RegisterGameInterface(GameInterface gameInterface);

    void RegisterLevelOutcomeService(ILevelOutcomeService service);

    void RegisterCardPileController(CardHand cardHand);

    void RegisterTurnService(ITurnService service);
}
