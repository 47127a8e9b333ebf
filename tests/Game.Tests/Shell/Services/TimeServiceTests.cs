/*
 * Steps the game in real seconds and reads the clock's time scale while the time service eases it
 * down, back up and down again.
 */
using Core.Services;
using Musterfield.Playtest.Headless;

namespace Musterfield.Game.Tests.Shell.Services;

public sealed class TimeServiceTests
{
    [Fact]
    public void A_pause_eases_to_a_stop_on_real_time_and_a_resume_takes_over_from_where_it_stands()
    {
        using var game = new HeadlessGame();
        var clock = game.Runtime.Clock;
        var time = new TimeService();
        time.Construct(new TimeSettings { InTime = 1, OutTime = 2, OutCurve = Curve.InQuad });

        time.ToggleTime(isStop: true);
        // The call itself leaves the scale alone; it moves as the game is stepped.
        Assert.Equal(1, clock.TimeScale);
        game.StepSeconds(0.5f);
        Assert.Equal(0.5f, clock.TimeScale, 0.02f);

        time.ToggleTime(isStop: false);
        game.StepSeconds(1);
        // Halfway through OutTime, InQuad gives 0.25, so the scale is 0.5 + 0.5 * 0.25 = 0.625.
        Assert.Equal(0.625f, clock.TimeScale, 0.02f);
        game.StepSeconds(1.1f);
        Assert.Equal(1, clock.TimeScale);

        time.ToggleTime(isStop: true);
        game.StepSeconds(1.1f);
        Assert.Equal(0, clock.TimeScale);
    }
}
