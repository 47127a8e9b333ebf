namespace Project.GamePlay.Fighting.Types;

/// <summary>The phase of a battle: cards are played, the units fight, or it is over.</summary>
public enum FightingStageType
{
    Spawning = 0,
    WaitingForComplete = 1,
    Completed = 2,
}
