/*
 * Satisfies the analytics contract with empty methods, so callers can report the moments of play
 * without checking which edition they run in. The arguments are dropped, no state is kept and
 * nothing is thrown.
 */
using Project.Fighting.Units.Types;
using Project.GamePlay.Fighting.Types;

namespace Core.Services;

/// <summary>The analytics of an edition that reports nothing.</summary>
public sealed class DefaultAnalyticsService : IAnalyticsService
{
    public void TrackStageStart(int levelIndex)
    {
    }

    public void TrackRoundFinish(bool isWin, int trophy, int hp)
    {
    }

    public void TrackStageFinish(LevelResultType resultType, int trophy, int hp)
    {
    }

    public void TrackUpgrade(UnitType unitType, int level)
    {
    }

    public void TrackAbilityTake(string abilityName, int level)
    {
    }

    public void TrackOpenChest(int level, int chestIndex)
    {
    }
}
