using Musterfield.Playtest.Bots;
using Musterfield.Playtest.Headless;
using Project.GamePlay.Fighting.Types;

namespace Musterfield.Playtest.Soak;

/// <summary>One game under the reckless bot, until it has played its battles, stalls or logs an error.</summary>
public sealed class SoakRun(int seed, MemoryStore? save) : IDisposable
{
    public const float StallSeconds = 120;

    private readonly GameDriver _game = GameDriver.Boot(seed, save);
    private RecklessBot? _bot;

    /// <summary>The battles that were left, with a result or by retreat.</summary>
    public int Battles { get; private set; }

    public int Decided { get; private set; }

    /// <summary>Where the game stood when it stopped getting anywhere.</summary>
    public string? Stall { get; private set; }

    public List<string> Errors { get; } = [];

    public void PlayUntil(int battles, Action? onProgress = null)
    {
        _bot ??= new RecklessBot(_game, seed);
        var clock = _game.Runtime.Clock;
        var (last, lastTime) = (Observe(), clock.RealTime);
        while (Battles < battles && Stall is null && Errors.Count == 0)
        {
            _bot.Act();
            Errors.AddRange(_game.Recorder.TakeErrors());
            var now = Observe();
            if (now != last)
            {
                CountBattle(last, now);
                (last, lastTime) = (now, clock.RealTime);
                onProgress?.Invoke();
            }
            else if (clock.RealTime - lastTime > StallSeconds)
            {
                // Game time never runs faster than real time, so real time is the one to watch.
                Stall = $"{now} behind {_game.Front?.GetType().Name} at time scale {clock.TimeScale}";
            }
        }
    }

    public void Dispose()
    {
        _game.Runtime.Dispose();
        Errors.AddRange(_game.Recorder.TakeErrors());
    }

    // Opening and closing screens is not progress; a card played, a new stage and a new scene are.
    private Progress Observe() => _game.Battle is { } battle
        ? new Progress(battle, battle.Stage, battle.Rounds.WaveIndex, battle.Hand.Count)
        : default;

    private void CountBattle(Progress before, Progress now)
    {
        if (before.Battle is { } left && left != now.Battle)
        {
            Battles++;
            Decided += left.Stage == FightingStageType.Completed ? 1 : 0;
            _game.Recorder.Forget();
        }
    }

    private readonly record struct Progress(BattleTable? Battle, FightingStageType Stage, int Round, int Cards);
}
