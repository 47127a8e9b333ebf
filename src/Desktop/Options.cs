/*
 * Reads the command line into an immutable record, or into one sentence that says what is wrong
 * with it. TryParse matches options at the front of the arguments and carries on with the rest,
 * and ProblemWith words the first one that fits no pattern.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Musterfield.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(
    string? DataDirectory = null, int? Seed = null, bool IsDeveloper = false, bool WantsHelp = false)
{
    public const string Usage = """
        Usage: musterfield [options]

          --data-dir DIR   Keep the save and the logs in DIR instead of the usual folder.
          --seed N         Start the random numbers from the whole number N.
          --dev            Add the cheat menu; F1 shows its panel.
          --help           Show this text.
        """;

    public static bool TryParse(
        ReadOnlySpan<string> arguments, out Options options, [NotNullWhen(false)] out string? problem)
    {
        (options, problem) = (new Options(), null);
        // Each pass either shortens the arguments or sets the problem, so the loop ends. A
        // repeated option overrides its earlier value.
        while (problem is null && !arguments.IsEmpty)
        {
            switch (arguments)
            {
                // In "--data-dir --dev" the folder was forgotten. The guard refuses "--dev" as a
                // path, so the default case reports the missing folder.
                case ["--data-dir", var path, .. var rest] when path is not ("" or ['-', '-', ..]):
                    options = options with { DataDirectory = path };
                    arguments = rest;
                    break;
                // A negative number passes, but 2147483648 does not fit an int and falls through
                // to the default case.
                case ["--seed", var text, .. var rest]
                    when int.TryParse(text, CultureInfo.InvariantCulture, out var seed):
                    options = options with { Seed = seed };
                    arguments = rest;
                    break;
                case ["--dev", .. var rest]:
                    options = options with { IsDeveloper = true };
                    arguments = rest;
                    break;
                case ["--help", .. var rest]:
                    options = options with { WantsHelp = true };
                    arguments = rest;
                    break;
                default:
                    problem = ProblemWith(arguments[0]);
                    break;
            }
        }

        return problem is null;
    }

    /// <summary>
    /// The options that take a value arrive here only when it is missing or refused.
    /// </summary>
    private static string ProblemWith(string option) => option switch
    {
        "--data-dir" => "--data-dir needs a folder.",
        "--seed" => "--seed needs a whole number.",
        _ => $"There is no option '{option}'.",
    };
}
