/*
 * Turns the command line into one playtest run and its outcome into an exit code. Parse picks the
 * verb and reads its options but returns a delegate, so a bad command line ends with the usage
 * text and code 2 before the verb runs. Main then runs the delegate, prints the report and returns
 * 1 if it counts as failed, else 0.
 */
using Musterfield.Playtest.Bench;
using Musterfield.Playtest.Campaign;
using Musterfield.Playtest.Duels;
using Musterfield.Playtest.Gallery;
using Musterfield.Playtest.Soak;

namespace Musterfield.Playtest;

internal static class Program
{
    private const string Usage = """
        Usage: playtest VERB [OPTIONS]

          soak [--seed N] [--battles K]   A reckless bot looks for stalls and errors.
          campaign [--seed N] [--runs K]  A careful and a careless bot play from a new save.
          duels [--seed N]                Every kind fights every kind, in equal squads.
          bench [--units N]               Times a fight of N units against the bare physics.
          gallery --out DIR               Takes pictures of every screen, card, clip and effect.
        """;

    private static int Main(string[] args)
    {
        Func<Report> verb;
        try
        {
            verb = Parse(args);
        }
        catch (FormatException error)
        {
            Console.Error.WriteLine($"{error.Message}\n\n{Usage}");
            return 2;
        }

        var report = verb();
        report.Print(Console.Out);
        return report.HasFailed ? 1 : 0;
    }

    private static Func<Report> Parse(string[] args)
    {
        var options = new VerbOptions(args.Skip(1));
        var verb = args.FirstOrDefault() switch
        {
            "soak" => new SoakVerb(options.Seed(), options.Count("--battles", 200)).Run,
            "campaign" => new CampaignVerb(options.Seed(), options.Count("--runs", 20)).Run,
            "duels" => new DuelsVerb(options.Seed()).Run,
            "bench" => new BenchVerb(options.Count("--units", 200)).Run,
            "gallery" => Gallery(options.Text("--out")),
            var other => throw new FormatException(other is null ? "Name a verb." : $"There is no verb '{other}'."),
        };
        // Must follow the switch, since reading an option removes it and what is left is what the
        // verb did not ask for: "duels --units 5" ends here.
        options.RejectTheRest();
        return verb;
    }

    /// <summary>
    /// The directory is read while parsing, so a missing --out still gets the usage text; the
    /// pictures wait for the inner delegate.
    /// </summary>
    private static Func<Report> Gallery(string directory) => () =>
    {
        var report = new Report();
        report.Add("Pictures", "files", GalleryVerb.Run(directory));
        return report;
    };
}
