/*
 * Checks how LocalConfig turns stored preferences into flags and dates. LocalConfig is static, so
 * each test creates a HeadlessGame first to give it preferences to work on.
 */
using Core.Data;
using Musterfield.Playtest.Headless;

namespace Musterfield.Game.Tests.Shell.Persistence;

public sealed class LocalConfigTests
{
    /// <summary>
    /// Null means that nothing is stored, which reads as on; a stored 2 is off, so the test is for
    /// one and not for non-zero.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void A_flag_is_on_when_it_holds_exactly_one(int? stored, bool isOn)
    {
        using var game = new HeadlessGame();
        if (stored is { } value)
        {
            game.Runtime.Preferences.SetInt("IsMusicEnabled", value);
        }

        Assert.Equal(isOn, LocalConfig.IsMusicEnabled);
    }

    [Fact]
    public void The_last_session_reads_as_now_until_it_is_written_and_then_is_on_the_device_at_once()
    {
        using var game = new HeadlessGame();
        var before = DateTime.Now;
        // Arguments are evaluated from left to right, so the upper bound is taken after the
        // property has been read.
        Assert.InRange(LocalConfig.LastSessionTime, before, DateTime.Now);

        var time = new DateTime(5, DateTimeKind.Utc);
        LocalConfig.LastSessionTime = time;

        // This is the binary form of a DateTime: UTC sets bit 62 and the 5 ticks fill the low
        // bits. No step precedes the check, so the setter itself must have written it.
        Assert.Equal($"{(1L << 62) + 5}", game.Store.Values["LastSessionTime"]);
        Assert.Equal(time, LocalConfig.LastSessionTime);
    }

    [Fact]
    public void A_date_comes_back_as_written_and_an_unreadable_one_as_the_default()
    {
        using var game = new HeadlessGame();
        var date = new DateTime(2024, 3, 5, 7, 8, 9);

        LocalConfig.SetDateTimeValue("Good", date);
        game.Runtime.Preferences.SetString("Bad", "yesterday");

        Assert.Equal(date, LocalConfig.GetDateTimeValue("Good", DateTime.MaxValue));
        Assert.Equal(DateTime.MaxValue, LocalConfig.GetDateTimeValue("Bad", DateTime.MaxValue));
    }
}
