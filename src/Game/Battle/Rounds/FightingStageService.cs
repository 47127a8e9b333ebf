/*
 * Drives a battle through its stages: Spawning, then WaitingForComplete during a fight, then
 * Spawning again or Completed. StartFight opens a fight, and a side's unit count falling to zero
 * leads through BeginRoundEnd to TryComplete, which waits briefly and settles the round. Taking a
 * life raises the change that OnHealthChanged turns into the next opener and the next stage. The
 * stage and _token together make sure that one round is settled once. RegisterLevelOutcomeService
 * must be called before Start, which subscribes to the result.
 */
using Core;
using Core.Data;
using Core.Services;
using Project.Dev.Scripts.GamePlay.Fighting.Settings;
using Project.GamePlay.Fighting.Container;
using Project.GamePlay.Fighting.Types;
using Project.Services.LevelOutcome.Interface;
using Project.Services.Turn;
using Project.Services.Wave.Interface;

namespace Project.Services.Wave;

/// <summary>Starts each fight, ends the round when a side is wiped out, and takes a life from that side.</summary>
public sealed class FightingStageService : IFightingStageService, IInitializeHook, IStartHook, IDisposable
{
    private const float RoundEndDelay = 0.5f;

    private readonly ReactiveSubscribersContainer _reactiveContainer = new();
    private readonly ObservableProperty<FightingStageType> _waveState = new(FightingStageType.Spawning);
    private readonly ObservableDictionary<FactionType, int> _healthes = new();
    /// <summary>
    /// Not null while a round end is pending or being settled; BeginRoundEnd reads it as a lock.
    /// </summary>
    private CancellationTokenSource? _token;
    private ILevelOutcomeService _levelOutcomeService = null!;
    private IRuntimeRegistry _runtimeRegistry = null!;
    private IPoolSystem _poolSystem = null!;
    private IAnalyticsService _analyticsService = null!;
    private HealthEntityContainer _healthEntityContainer = null!;
    private ITurnService _turnService = null!;
    private FightingSettings _fightingSettings = null!;
    private IProgressData _progressData = null!;
    private IHapticService _hapticService = null!;

    public int WaveIndex { get; private set; }

    public IReadOnlyObservableProperty<FightingStageType> FightingStage => _waveState;

    public IReadOnlyObservableDictionary<FactionType, int> Healthes => _healthes;

    public Action<int>? FightStarted { get; set; }

    public Action<int>? FightEnded { get; set; }

    private static FactionType[] Sides => Enum.GetValues<FactionType>();

    public void Construct(
        IRuntimeRegistry runtimeRegistry,
        IPoolSystem poolSystem,
        IAnalyticsService analyticsService,
        HealthEntityContainer healthEntityContainer,
        ITurnService turnService,
        FightingSettings fightingSettings,
        IProgressData progressData,
        IHapticService hapticService)
    {
        _runtimeRegistry = runtimeRegistry;
        _poolSystem = poolSystem;
        _analyticsService = analyticsService;
        _healthEntityContainer = healthEntityContainer;
        _turnService = turnService;
        _fightingSettings = fightingSettings;
        _progressData = progressData;
        _hapticService = hapticService;
    }

    public void Initialize()
    {
        _runtimeRegistry.RegisterFightingStageService(this);
        foreach (var side in Sides)
        {
            // Filled before Start subscribes to the changes, so these first values are not taken
            // for lost lives.
            _healthes[side] = _fightingSettings.Health;
        }
    }

    public void Start()
    {
        foreach (var side in Sides)
        {
            var units = _healthEntityContainer.GetRegistry(side).Entities;
            // The registries last for the whole battle and are only emptied between rounds, so one
            // subscription serves every round.
            _reactiveContainer.Subscribe(units.CountChanged, OnEntitiesCountChanged);
        }

        _reactiveContainer.Subscribe(_levelOutcomeService.ResultType, OnResultChanged);
        _reactiveContainer.Subscribe(_healthes.Changed, OnHealthChanged);
    }

    public void Dispose()
    {
        _reactiveContainer.Dispose();
        TaskUtil.CancelToken(ref _token);
    }

    public void StartFight()
    {
        // Must precede the check below, because BeginRoundEnd does nothing in another stage.
        _waveState.Value = FightingStageType.WaitingForComplete;
        WaveIndex++;
        _hapticService.PlayPreset(HapticPreset.MediumImpact);

        // A side that brought no unit has none to lose, so no death would ever end this round.
        if (Sides.Any(IsWipedOut))
        {
            BeginRoundEnd();
        }
    }

    /// <summary>
    /// Passed in by a call rather than through Construct, because the outcome service itself takes
    /// this service in its Construct.
    /// </summary>
    public void RegisterLevelOutcomeService(ILevelOutcomeService levelOutcomeService) =>
        _levelOutcomeService = levelOutcomeService;

    public void OnEntitiesCountChanged(int count)
    {
        if (count == 0)
        {
            BeginRoundEnd();
        }
    }

    public async FrameTask TryComplete(CancellationToken token)
    {
        // The token is used only for this wait. A result published further down cancels it, yet
        // the rest of the method still runs to its end.
        await Wait.Seconds(RoundEndDelay, token);
        _poolSystem.ReleaseAll();
        // Matches only if exactly one side is empty. If both fell, for example when the last two
        // units died within the delay, the array has two entries and no life is lost.
        if (Array.FindAll(Sides, IsWipedOut) is [var loser])
        {
            // Raises Changed, and OnHealthChanged then sets the turn and the stage.
            _healthes[loser]--;
        }
        else
        {
            // A draw changes no lives, so OnHealthChanged stays silent and the turn and stage are
            // set here; the player opens the next round.
            _turnService.ChangeTurn(FactionType.Player);
            _waveState.Value = FightingStageType.Spawning;
        }

        // Must follow the count check, which needs the units, and the stage change: emptying the
        // registries reports counts of zero, which BeginRoundEnd ignores outside
        // WaitingForComplete.
        _healthEntityContainer.Clear();
        // Releases the lock, so that the next fight can end.
        TaskUtil.CancelToken(ref _token);
    }

    public void OnHealthChanged(KeyValuePair<FactionType, int> change)
    {
        var (loser, lives) = change;
        // Set before the stage, so that listeners to the new stage already find the loser as
        // opener.
        _turnService.ChangeTurn(loser);
        _analyticsService.TrackRoundFinish(
            loser == FactionType.Enemy, _progressData.CurrentTrophy, _healthes[FactionType.Player]);
        // The value is the number of lives left. With 2 lives, the first loss gives 1 and
        // Spawning, the second gives 0 and Completed.
        _waveState.Value = lives == 0 ? FightingStageType.Completed : FightingStageType.Spawning;
    }

    public void OnResultChanged(LevelResultType resultType)
    {
        if (resultType != LevelResultType.NotFinished)
        {
            // Once the battle is decided, a round end still in its delay must not take another
            // life.
            TaskUtil.CancelToken(ref _token);
        }
    }

    private bool IsWipedOut(FactionType side) => _healthEntityContainer.GetRegistry(side).Entities.Count == 0;

    private void BeginRoundEnd()
    {
        // Both sides may reach zero in one fight, and cleanup reports zeros as well; only the
        // first report during a fight gets through.
        if (_waveState.Value == FightingStageType.WaitingForComplete && _token is null)
        {
            TryComplete(TaskUtil.RefreshToken(ref _token)).Forget();
        }
    }
}
