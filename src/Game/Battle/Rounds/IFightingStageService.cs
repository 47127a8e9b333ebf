using Project.GamePlay.Fighting.Types;
using Project.Services.LevelOutcome.Interface;

namespace Project.Services.Wave.Interface;

/// <summary>The battle's clock: its stage, its rounds and the lives of both sides.</summary>
public interface IFightingStageService
{
    /// <summary>Seconds of game time between the last card of a round and its fight.</summary>
    const float FightDelay = 1.5f;

    /// <summary>The number of fights started so far.</summary>
    int WaveIndex { get; }

    IReadOnlyObservableProperty<FightingStageType> FightingStage { get; }

    IReadOnlyObservableDictionary<FactionType, int> Healthes { get; }

    Action<int>? FightStarted { get; set; }

    Action<int>? FightEnded { get; set; }

    void StartFight();

    void RegisterLevelOutcomeService(ILevelOutcomeService levelOutcomeService);
}
