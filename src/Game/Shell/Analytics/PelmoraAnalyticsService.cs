/*
 * Turns each moment of play into one call on the host's publisher SDK, fetched once when the
 * service is created. Round results, abilities and chests have no call of their own, so their
 * values are packed into the text of a custom event.
 */
using Project.Fighting.Units.Types;
using Project.GamePlay.Fighting.Types;

namespace Core.Services;

/// <summary>Reports to the publisher's SDK, in the four kinds of event that it knows.</summary>
public sealed class PelmoraAnalyticsService : IAnalyticsService
{
    private readonly IPublisherSdk _sdk = Runtime.Current.Host.Publisher;

    /// <summary>
    /// Locations count from 0 in the game, so location 0 is reported as 1.
    /// </summary>
    public void TrackStageStart(int levelIndex) => _sdk.GameStarted(levelIndex + 1);

    public void TrackRoundFinish(bool isWin, int trophy, int hp) =>
        _sdk.CustomEvent($"result:{isWin},trophy:{trophy},hp:{hp}");

    public void TrackStageFinish(LevelResultType resultType, int trophy, int hp) =>
        _sdk.GameFinished(resultType == LevelResultType.Victory, score: hp, level: trophy);

    public void TrackUpgrade(UnitType unitType, int level) => _sdk.Upgrade(unitType.ToString(), level + 1);

    public void TrackAbilityTake(string abilityName, int level) =>
        _sdk.CustomEvent($"ability_taken,lvl:{level},ability:{abilityName}");

    public void TrackOpenChest(int level, int chestIndex) =>
        _sdk.CustomEvent($"chest_reward,lvl:{level},chest:{chestIndex}");
}
