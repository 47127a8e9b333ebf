/*
 * Keeps one slot per battle service, which a register call fills and the matching property
 * returns. Each register call overwrites its slot and nothing here clears one, so after a battle
 * ends its services stay reachable until the next battle registers its own.
 */
using Core.GamePlay.UI;
using Project.GamePlay.Cards;
using Project.GamePlay.Fighting.Container;
using Project.Services.LevelOutcome.Interface;
using Project.Services.SpawnUnit.Interface;
using Project.Services.Turn;
using Project.Services.Wave.Interface;

namespace Core;

/// <summary>Holds the services of the battle that was loaded last.</summary>
public sealed class RuntimeRegistry : IRuntimeRegistry
{
    /// <summary>
    /// Null until first registered, in spite of the non-nullable type, as are the other properties
    /// here; read them only after a battle has registered its entries.
    /// </summary>
    public IFightingStageService FightingStageService { get; private set; } = null!;

    public HealthEntityContainer HealthEntityContainer { get; private set; } = null!;

    public ISpawnUnitService SpawnUnitService { get; private set; } = null!;

    public GameInterface GameInterface { get; private set; } = null!;

    public ILevelOutcomeService LevelOutcomeService { get; private set; } = null!;

    public CardHand CardHand { get; private set; } = null!;

    public ITurnService TurnService { get; private set; } = null!;

    public void RegisterFightingStageService(IFightingStageService service) => FightingStageService = service;

    public void RegisterHealthEntityContainer(HealthEntityContainer container) => HealthEntityContainer = container;

    public void RegisterSpawnService(ISpawnUnitService service) => SpawnUnitService = service;

    public void RegisterGameInterface(GameInterface gameInterface) => GameInterface = gameInterface;

    public void RegisterLevelOutcomeService(ILevelOutcomeService service) => LevelOutcomeService = service;

    /// <summary>
    /// Fills CardHand, despite the name.
    /// </summary>
    public void RegisterCardPileController(CardHand cardHand) => CardHand = cardHand;

    public void RegisterTurnService(ITurnService service) => TurnService = service;
}
