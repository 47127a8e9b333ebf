using System.Collections.Concurrent;

namespace Musterfield.Playtest;

/// <summary>Runs games side by side, one to a core.</summary>
internal static class Jobs
{
    /// <summary>The results in the order of the jobs. Progress goes to stderr.</summary>
    public static TResult[] Run<TResult>(string name, int count, Func<int, TResult> job)
    {
        var results = new TResult[count];
        var done = 0;
        var oneAtATime = Partitioner.Create(Enumerable.Range(0, count), EnumerablePartitionerOptions.NoBuffering);
        var oneToACore = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(oneAtATime, oneToACore, index =>
        {
            results[index] = job(index);
            Console.Error.Write($"\r{name}: {Interlocked.Increment(ref done)}/{count}");
        });
        Console.Error.WriteLine();
        return results;
    }

    /// <summary>The seed of one game among those that a verb's seed stands for.</summary>
    public static int SeedOf(int seed, int job) => unchecked((seed * 10_007) + job);
}
