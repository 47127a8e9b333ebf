using Project.GamePlay.Fighting.Types;

namespace Project.Helpers;

/// <summary>Tests on the stage of a round.</summary>
public static class WaveStateHelper
{
    /// <summary>True while squads are still being placed.</summary>
    public static bool IsWaveRunning(this FightingStageType stage) => stage == FightingStageType.Spawning;
}
