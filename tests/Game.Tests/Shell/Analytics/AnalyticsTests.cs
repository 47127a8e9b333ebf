/*
 * Calls the tracking methods on a booted game and compares the JSON events that the recorder has
 * collected.
 */
using Core.Services;
using Musterfield.Playtest.Headless;
using Project.Fighting.Units.Types;
using Project.GamePlay.Fighting.Types;

namespace Musterfield.Game.Tests.Shell.Analytics;

public sealed class AnalyticsTests
{
    [Fact]
    public void Each_moment_reaches_the_publisher_in_its_agreed_form()
    {
        using var game = GameDriver.Boot(store: Saves.Returning());
        var analytics = game.Resolve<IAnalyticsService>();

        analytics.TrackRoundFinish(isWin: true, trophy: 12, hp: 3);
        // The trophy count is sent as the level and the remaining hp as the score, so trophy 12
        // and hp 2 become level 12 and score 2.
        analytics.TrackStageFinish(LevelResultType.Victory, trophy: 12, hp: 2);
        analytics.TrackStageFinish(LevelResultType.Defeat, trophy: 5, hp: 0);
        // Upgrade levels are published counting from one, so level 0 goes out as 1, while ability
        // and chest levels go out unchanged.
        analytics.TrackUpgrade(UnitType.Warrior, level: 0);
        analytics.TrackAbilityTake("Hp", level: 4);
        analytics.TrackOpenChest(level: 1, chestIndex: 2);

        // The whole list is compared, so the order counts and an extra event, such as one sent
        // while booting, would fail the test.
        Assert.Equal(
            [
                """{"event":"custom","name":"result:True,trophy:12,hp:3"}""",
                """{"event":"game_finished","completed":true,"score":2,"level":12}""",
                """{"event":"game_finished","completed":false,"score":0,"level":5}""",
                """{"event":"upgrade","name":"Warrior","level":1}""",
                """{"event":"custom","name":"ability_taken,lvl:4,ability:Hp"}""",
                """{"event":"custom","name":"chest_reward,lvl:1,chest:2"}""",
            ],
            game.Recorder.Events);
    }
}
