/*
 * Plays the battles in parallel games on threads of their own and reports stalls, errors and heap
 * size. The games meet at a barrier after half and after all of their battles, and the heap is
 * measured there while they stand still. Meanwhile the calling thread watches a shared progress
 * counter and ends the process if no game moves it for too long.
 */
using Musterfield.Playtest.Headless;

namespace Musterfield.Playtest.Soak;

/// <summary>Shares the battles among a few long games, and weighs the heap when they are half and all played.</summary>
internal sealed class SoakVerb(int seed, int battles)
{
    // Fixed rather than one to a core, so that a seed means the same games on every machine.
    private const int Games = 8;

    /// <summary>
    /// Filled by the barrier's action, which runs while the games are blocked, so it needs no lock.
    /// Index 0 is halfway, 1 the end.
    /// </summary>
    private readonly List<long> _heapSizes = [];
    private long _progress;

    public Report Run()
    {
        using var weighing = new Barrier(Games, _ => _heapSizes.Add(GC.GetTotalMemory(forceFullCollection: true)));
        var games = Enumerable.Range(0, Games)
            .Select(index => Task.Factory.StartNew(() => Play(index, weighing), TaskCreationOptions.LongRunning))
            .ToArray();
        if (!WaitWhileProgressing(games))
        {
            Console.Error.WriteLine($"\nA frame never ended with --seed {seed}.");
            Environment.Exit(1);
        }

        return Summarise([.. games.Select(game => game.Result)]);
    }

    // One game starts as a new player; the others start further and further along, where there are more cards.
    private static MemoryStore? SaveFor(int index) =>
        index == 0 ? null : Saves.Returning(location: index - 1, trophies: index * index * 5);

    private SoakRun Play(int index, Barrier weighing)
    {
        // Adding the index before dividing makes the shares sum to the total: 10 battles give six
        // games 1 and the last two 2.
        var share = (battles + index) / Games;
        try
        {
            using var run = new SoakRun(Jobs.SeedOf(seed, index), SaveFor(index));
            // Goals are running totals, as the run keeps its count between calls.
            foreach (var goal in new[] { share / 2, share })
            {
                run.PlayUntil(goal, () => Interlocked.Increment(ref _progress));
                // A stalled or failed run returns early but still signals, so the others are not
                // held up. The run is disposed only later, so its game is still part of the heap
                // measured.
                weighing.SignalAndWait();
            }

            return run;
        }
        finally
        {
            // Without this, a game that throws would leave the others waiting at the barrier
            // forever.
            weighing.RemoveParticipant();
        }
    }

    /// <summary>
    /// Catches a frame that never returns, which the run's own stall check, made between actions,
    /// cannot see. Progress in one game restarts the wait for all.
    /// </summary>
    private bool WaitWhileProgressing(Task[] games)
    {
        var (seen, seenAt) = (-1L, DateTime.UtcNow);
        while (!Task.WaitAll(games, TimeSpan.FromSeconds(2)))
        {
            if (Interlocked.Read(ref _progress) is var progress && progress != seen)
            {
                (seen, seenAt) = (progress, DateTime.UtcNow);
                Console.Error.Write($"\rsoak: {progress} cards, stages and scenes");
            }
            else if ((DateTime.UtcNow - seenAt).TotalSeconds > SoakRun.StallSeconds)
            {
                return false;
            }
        }

        Console.Error.WriteLine();
        return true;
    }

    private Report Summarise(SoakRun[] runs)
    {
        foreach (var (index, run) in runs.Index())
        {
            // A run without a stall adds a null here, which OfType drops.
            foreach (var problem in run.Errors.Take(3).Append(run.Stall).OfType<string>())
            {
                Console.Error.WriteLine($"--seed {seed}, game {index}, battle {run.Battles + 1}: {problem}");
            }
        }

        var (stalls, errors) = (runs.Count(run => run.Stall is not null), runs.Sum(run => run.Errors.Count));
        var report = new Report { HasFailed = stalls + errors > 0 };
        report.Add("Seed", $"{seed}");
        report.Add("Battles", "battles", runs.Sum(run => run.Battles));
        report.Add("  fought to a result", $"{runs.Sum(run => run.Decided)}");
        report.Add("Stalls", "stalls", stalls);
        report.Add("Errors", "errors", errors);
        report.Add($"Heap of {Games} games", $"{_heapSizes[0] / 1e6:0.0} MB halfway, then {_heapSizes[1] / 1e6:0.0}");
        return report;
    }
}
