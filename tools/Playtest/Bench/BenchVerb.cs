/*
 * Measures the cost of a frame by alternating turns of 200 frames of a real fight with 200 steps
 * of a bare physics crowd of the same size, so that both meet similar machine conditions and their
 * ratio means something. Turns taken during warm-up are thrown away, and twenty are kept. A
 * separate game left on its menu gives the bytes allocated per idle frame. Everything ends up as
 * lines in one report.
 */
using System.Diagnostics;
using Musterfield.Playtest.Headless;

namespace Musterfield.Playtest.Bench;

/// <summary>Times the frames of a crowded fight and, in turns with it, the physics library on its own.</summary>
internal sealed class BenchVerb(int units)
{
    private const int FramesPerTurn = 200;
    private const int MeasuredTurns = 20;
    private const int IdleFrames = 600;

    // Long enough for the runtime to have recompiled everything that is hot.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(6);

    public Report Run()
    {
        var report = new Report();
        report.Add("Units", $"{units}");
        MeasureFight(report);
        report.Add("Bytes a frame on the idle menu", $"{IdleMenuBytes():0.#}");
        return report;
    }

    private static double IdleMenuBytes()
    {
        using var game = GameDriver.Boot(store: Saves.Returning());
        // Ten seconds pass first, so that start-up and entrance allocations stay out of the count.
        game.StepSeconds(10);
        // The counter covers the current thread only; allocations made on other threads would not
        // show up in this figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(IdleFrames);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / IdleFrames;
    }

    private static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static List<Frame> TakeTurn(EndlessFight fight)
    {
        List<Frame> frames = new(FramesPerTurn);
        // Created once, outside the measured span, so that the delegate itself does not add to the
        // bytes of each frame.
        Action step = () => fight.Game.Step();
        while (frames.Count < FramesPerTurn)
        {
            // Replacing the fallen comes before both readings, so spawning costs are not charged
            // to the frame, yet each frame starts with full ranks.
            fight.Reinforce();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var time = Milliseconds(step);
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            frames.Add(new Frame(time, allocated, fight.Game.Runtime.Graphics.DrawList.Batches.Length));
        }

        return frames;
    }

    /// <summary>
    /// Lazy: the crowd moves only while the result is enumerated, and enumerating it twice would
    /// step it twice. Steering stays outside the timing, so only the library's step is measured.
    /// </summary>
    private static IEnumerable<double> TakeTurn(BareCrowd crowd) =>
        Enumerable.Range(0, FramesPerTurn).Select(_ =>
        {
            crowd.Steer();
            return Milliseconds(crowd.Step);
        });

    private void MeasureFight(Report report)
    {
        using var game = GameDriver.Boot(store: Saves.Returning());
        var fight = new EndlessFight(game, units);
        var crowd = new BareCrowd(units);
        List<Frame> frames = [];
        List<double> bareSteps = [];
        var clock = Stopwatch.StartNew();
        while (frames.Count < MeasuredTurns * FramesPerTurn)
        {
            // Read before the turn, so a turn that begins during warm-up is dropped even if it
            // ends after it. Counting therefore starts with the first wholly warm turn and stops
            // at 20 * 200 = 4000 frames.
            var isWarm = clock.Elapsed > WarmUp;
            frames.AddRange(TakeTurn(fight));
            bareSteps.AddRange(TakeTurn(crowd));
            if (!isWarm)
            {
                frames.Clear();
                bareSteps.Clear();
            }

            Console.Error.Write($"\rbench: {frames.Count / FramesPerTurn}/{MeasuredTurns}");
        }

        Console.Error.WriteLine();
        var (mean, bare) = (frames.Average(frame => frame.Milliseconds), bareSteps.Average());
        var p99 = frames.Select(frame => frame.Milliseconds).Percentile(0.99);
        report.Add("Frame: mean ms", "frame_ms", Statistics.Rounded(mean));
        report.Add("Frame: 99th percentile ms", "frame_p99_ms", p99);
        report.Add("Bare physics step: mean ms", "bare_physics_ms", Statistics.Rounded(bare));
        report.Add("Ratios", $"frame to bare step {mean / bare:0.0}, 99th percentile to mean {p99 / mean:0.0}");
        report.Add("Bytes a frame", "bytes_per_frame", Math.Round(frames.Average(frame => frame.Bytes)));
        report.Add("Draw batches, most", "draw_batches", frames.Max(frame => frame.Batches));
    }

    private readonly record struct Frame(double Milliseconds, long Bytes, int Batches);
}
