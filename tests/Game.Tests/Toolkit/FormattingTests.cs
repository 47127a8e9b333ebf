/*
 * Checks amounts, dates, timers and JSON as exact text. Under runs one piece of formatting in a
 * chosen culture and then restores the previous one, so cultures do not leak between tests. The
 * JSON tests depend on each other's rule: reading drops backslashes, so writing has to avoid
 * escapes.
 */
using System.Globalization;
using Core;

namespace Musterfield.Game.Tests.Toolkit;

public sealed class FormattingTests
{
    /// <summary>
    /// Digits are cut, not rounded, and amounts below 1 give 0. After T, at 1e12, each further
    /// factor of 1000 takes the next letter pair: aa is 1e15, and 1e93 lies 26 steps later, just
    /// past az, at ba.
    /// </summary>
    [Theory]
    [InlineData(-5, "0")]
    [InlineData(0.99, "0")]
    [InlineData(999.999, "999.99")]
    [InlineData(1000, "1K")]
    [InlineData(1150, "1.15K")]
    [InlineData(2300, "2.3K")]
    [InlineData(999999, "999.99K")]
    [InlineData(1234567, "1.23M")]
    [InlineData(999999999999999, "999.99T")]
    [InlineData(2.5e16, "25aa")]
    [InlineData(1e93, "1ba")]
    [InlineData(double.MaxValue, "179.76dt")]
    public void An_amount_is_cut_to_two_decimals(double amount, string text) =>
        Assert.Equal(text, Under(CultureInfo.InvariantCulture, () => CalculateHelper.FormatNumber(amount)));

    [Fact]
    public void Amounts_follow_the_culture_and_stored_dates_do_not()
    {
        // The invariant culture is read-only, so a clone is changed.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        // A stored date that followed the culture would now have dots between its time parts.
        culture.DateTimeFormat.TimeSeparator = ".";
        var date = new DateTime(2024, 3, 5, 7, 8, 9);

        var stored = Under(culture, () => date.Serialize());

        Assert.Equal("1,5K", Under(culture, () => CalculateHelper.FormatNumber(1500)));
        Assert.Equal("2024-03-05 07:08:09", stored);
        Assert.Equal((true, date), (stored.TryDeserializeDateTime(out var read), read));
        // A text without seconds is refused.
        Assert.False("2024-03-05 07:08".TryDeserializeDateTime(out _));
    }

    /// <summary>
    /// The plain form leaves out zero parts even in the middle, so 02:00:30 becomes 02:30; the
    /// other form keeps them after the first non-zero part. Days are counted into the hours: 1 day
    /// and 2 hours are 26.
    /// </summary>
    [Theory]
    [InlineData("01:02:03", "01:02:03", "01:02:03")]
    [InlineData("1.02:00:00", "26:", "26:00:00")]
    [InlineData("02:00:30", "02:30", "02:00:30")]
    [InlineData("00:05:00", "05:", "05:00")]
    [InlineData("00:00:07", "07", "07")]
    [InlineData("00:00:00", "", "")]
    public void A_timer_begins_at_its_first_part_that_is_not_zero(string time, string plain, string withZeros)
    {
        var span = TimeSpan.Parse(time, CultureInfo.InvariantCulture);

        Assert.Equal((plain, withZeros), (span.FormatTimer(applyZeros: false), span.FormatTimer(applyZeros: true)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Json_is_read_back_as_it_was_written(bool prettyPrint)
    {
        string[] names = ["Knight's <crème> & co +1", "10\u00A0gems \U0001F48E"];

        var text = JsonHelper.Convert(names, prettyPrint);

        Assert.Equal(prettyPrint, text.Contains('\n'));
        Assert.Equal(names, JsonHelper.Convert<string[]>(text));
    }

    /// <summary>
    /// Without its backslashes the first text is a quoted anb. Broken JSON and a value of another
    /// type both give null.
    /// </summary>
    [Theory]
    [InlineData("""\"a\nb\" """, "anb")]
    [InlineData("{ broken", null)]
    [InlineData("12", null)]
    public void Json_is_read_without_its_backslashes_or_not_at_all(string text, string? read) =>
        Assert.Equal(read, JsonHelper.Convert<string>(text));

    private static string Under(CultureInfo culture, Func<string> write)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            return write();
        }
        finally
        {
            // Restored even when the formatting throws.
            CultureInfo.CurrentCulture = before;
        }
    }
}
