/*
 * Checks how the command line becomes an Options value: good arguments parse in any order, and a
 * bad one is named in the problem text.
 */
namespace Musterfield.Desktop.Tests;

public sealed class OptionsTests
{
    [Fact]
    public void Options_combine_in_any_order()
    {
        // Minus seven starts with a dash and must still be taken as the seed's value.
        string[] arguments = ["--seed", "-7", "--dev", "--data-dir", "my saves", "--help"];
        Assert.True(Options.TryParse(arguments, out var all, out _));
        Assert.Equal(new Options("my saves", -7, IsDeveloper: true, WantsHelp: true), all);

        Assert.True(Options.TryParse([], out var none, out _));
        Assert.Equal(new Options(), none);
    }

    /// <summary>
    /// Splitting at each space turns "--data-dir " into the option and an empty value. 99999999999
    /// is beyond the int range.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--dev stray", "stray")]
    [InlineData("--seed", "--seed")]
    [InlineData("--seed 1.5", "--seed")]
    [InlineData("--seed 99999999999", "--seed")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--data-dir ", "--data-dir")]
    [InlineData("--data-dir --dev", "--data-dir")]
    public void A_bad_command_line_names_the_culprit(string commandLine, string culprit)
    {
        Assert.False(Options.TryParse(commandLine.Split(' '), out _, out var problem));
        Assert.Contains(culprit, problem);
    }
}
