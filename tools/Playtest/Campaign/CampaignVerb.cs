/*
 * Runs the same number of campaigns for a careless and a careful bot and boils them down to win
 * rates, fight lengths and the pace of rewards. One batch of jobs holds both halves, told apart
 * only by index: Play picks the bot from it and Run slices the results at the same place. At least
 * one run of each sort is needed, since the location and card counts are read from the first run.
 */
using Musterfield.Playtest.Bots;

namespace Musterfield.Playtest.Campaign;

/// <summary>Measures the balance: how a careful and a careless player fare over whole campaigns.</summary>
internal sealed class CampaignVerb(int seed, int runs)
{
    public Report Run()
    {
        var all = Jobs.Run("campaign", runs * 2, Play);
        // Must match the test in Play: with 10 runs, jobs 0 to 9 are careless and 10 to 19
        // careful.
        var (careless, careful) = (all[..runs], all[runs..]);
        var fights = all.SelectMany(run => run.FightSeconds).ToList();

        var report = new Report();
        report.Add("First battle, careless: won", "first_battle_win_rate", careless.Share(run => run.Battles[0].IsWon));
        report.Add("Careful: battles, median", "careful_battles_median", Median(careful, run => run.Battles.Count));
        report.Add("Careful: won, by location", "careful_win_rates", WinRates(careful));
        report.Add("Careless: got to, median", "careless_location_median", Median(careless, run => run.FinalLocation));
        report.Add("Careless: won, by location", $"{string.Join(' ', WinRates(careless))}");
        report.Add("A fight: seconds, median", "fight_seconds_median", fights.Median());
        report.Add("A fight: seconds, longest", "fight_seconds_max", fights.Percentile(1));
        AddPace(report, careful);
        return report;
    }

    private static void AddPace(Report report, CampaignRun[] careful)
    {
        // Only victories are counted here, while the gaps between upgrades below count defeats
        // too. Kept as a list because three statistics go through it.
        var untilNews = careful
            .SelectMany(run => Gaps(run.Battles.Where(battle => battle.IsWon), battle => battle.BroughtNews))
            .ToList();
        var untilUpgrade = careful.SelectMany(run => Gaps(run.Battles, battle => battle.PaidForUpgrade));
        var minutes = Median(careful, run => run.Battles.Sum(battle => battle.Seconds) / 60);
        report.Add("Careful: minutes in battle, median", $"{minutes:0}");
        report.Add(
            "Careful: victories to a new card or location",
            $"median {untilNews.Median()}, 99% within {untilNews.Percentile(0.99):0}, most {untilNews.Max()}");
        report.Add("  on average, in the slowest run", $"{careful.Max(VictoriesPerNews):0.0}");
        report.Add("Careful: battles to an affordable upgrade", $"most {untilUpgrade.Max()}");
        report.Add(
            $"Careful: fewest of the {careful[0].CardCount} cards",
            $"{careful.Min(run => run.CardsAnnounced)} announced, {careful.Min(run => run.CardsPlayed.Count)} played");
        report.Add("Careful: fewest kinds upgraded", $"{careful.Min(run => run.KindsUpgraded)}");
    }

    /// <summary>
    /// The cast keeps the fraction: 20 victories with 8 that brought news give 2.5. A run with
    /// victories but no news gives infinity instead of an exception.
    /// </summary>
    private static double VictoriesPerNews(CampaignRun run) =>
        (double)run.Battles.Count(battle => battle.IsWon) / run.Battles.Count(battle => battle.BroughtNews);

    /// <summary>How many battles it took each time until the test held, and those left over at the end.</summary>
    private static IEnumerable<double> Gaps(IEnumerable<BattleRecord> battles, Func<BattleRecord, bool> test)
    {
        // Tests of no, no, yes, no give 3 and then 1.
        var gap = 0;
        foreach (var battle in battles)
        {
            gap++;
            if (test(battle))
            {
                yield return gap;
                gap = 0;
            }
        }

        // The unfinished stretch is reported as well, so a long drought at the end of a run still
        // shows in the maximum.
        if (gap > 0)
        {
            yield return gap;
        }
    }

    private static double Median(CampaignRun[] runs, Func<CampaignRun, double> measure) =>
        runs.Select(measure).Median();

    private static double[] WinRates(CampaignRun[] runs)
    {
        // A lookup answers an unvisited location with an empty sequence, so the array keeps one
        // entry per location and its index remains the location number.
        var byLocation = runs.SelectMany(run => run.Battles).ToLookup(battle => battle.Location);
        var locations = Enumerable.Range(0, runs[0].LocationCount);
        return [.. locations.Select(location => byLocation[location].Share(battle => battle.IsWon))];
    }

    // The careless runs are the longer ones, so they go first.
    private CampaignRun Play(int job)
    {
        // Derived from the job number, so a result does not depend on the order in which jobs
        // finish. The careful bot takes no seed and varies only through the game's own.
        var runSeed = Jobs.SeedOf(seed, job);
        return CampaignRun.Play(runSeed, game => job < runs ? new CarelessBot(game, runSeed) : new CarefulBot(game));
    }
}
