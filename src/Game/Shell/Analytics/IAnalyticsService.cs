using Project.Fighting.Units.Types;
using Project.GamePlay.Fighting.Types;

namespace Core.Services;

/// <summary>The moments of play that the publisher hears of. Locations and levels count from 0.</summary>
public interface IAnalyticsService
{
    void TrackStageStart(int levelIndex);

    void TrackRoundFinish(bool isWin, int trophy, int hp);

    void TrackStageFinish(LevelResultType resultType, int trophy, int hp);

    /// <summary>Takes the level that the unit had before the upgrade.</summary>
    void TrackUpgrade(UnitType unitType, int level);

    void TrackAbilityTake(string abilityName, int level);

    void TrackOpenChest(int level, int chestIndex);
}
