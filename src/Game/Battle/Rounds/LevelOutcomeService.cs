/*
 * Waits for the fighting stage to reach Completed, derives victory or defeat from the player's
 * remaining lives and publishes it in ResultType. The service listens to its own result:
 * OnResultChanged then updates the player's progress and hands the popup's data to the level flow
 * controller. Initialize registers this service with the fighting stage service, which needs it in
 * its own Start.
 */
using Core;
using Core.Configs;
using Core.Data;
using Core.Services;
using Core.UI;
using Project.GamePlay.Fighting.Container;
using Project.GamePlay.Fighting.Types;
using Project.Services.LevelOutcome.Interface;
using Project.Services.Wave.Interface;

namespace Project.Services.LevelOutcome;

/// <summary>Turns the end of a battle into a result, the player's progress, and the data of the result popup.</summary>
public sealed class LevelOutcomeService : ILevelOutcomeService, IInitializeHook, IStartHook, IDisposable
{
    private readonly ReactiveSubscribersContainer _reactiveContainer = new();
    private readonly ObservableProperty<LevelResultType> _resultType = new(LevelResultType.NotFinished);
    private IProgressData _progressData = null!;
    private IFightingStageService _fightingStageService = null!;
    private LevelFlowController _levelFlowController = null!;
    private LevelSettings _levelSettings = null!;
    private IRuntimeRegistry _runtimeRegistry = null!;
    private IAnalyticsService _analyticsService = null!;

    public IReadOnlyObservableProperty<LevelResultType> ResultType => _resultType;

    public void Construct(
        IProgressData progressData,
        HealthEntityContainer entityContainer,
        IFightingStageService fightingStageService,
        UISystem uiSystem,
        LevelFlowController levelFlowController,
        LevelSettings levelSettings,
        IRuntimeRegistry runtimeRegistry,
        IAnalyticsService analyticsService)
    {
        _progressData = progressData;
        _fightingStageService = fightingStageService;
        _levelFlowController = levelFlowController;
        _levelSettings = levelSettings;
        _runtimeRegistry = runtimeRegistry;
        _analyticsService = analyticsService;
    }

    public void Initialize()
    {
        // Closes the loop between the two services: this one receives the other in Construct, so
        // the other can get this one only afterwards.
        _fightingStageService.RegisterLevelOutcomeService(this);
        _runtimeRegistry.RegisterLevelOutcomeService(this);
    }

    public void Start()
    {
        _reactiveContainer.Subscribe(_fightingStageService.FightingStage, OnWaveStateChanged);
        // Setting _resultType in OnWaveStateChanged is what leads to OnResultChanged, so the
        // rewards depend on this subscription.
        _reactiveContainer.Subscribe(_resultType, OnResultChanged);
    }

    public void Dispose() => _reactiveContainer.Dispose();

    public void OnWaveStateChanged(FightingStageType fightingStageType)
    {
        // Completed is the only stage that ends the battle, and it counts only while the level
        // flow is started.
        if (fightingStageType != FightingStageType.Completed || !_levelFlowController.IsStarted)
        {
            return;
        }

        // Already lowered for the last round, because the fighting stage service changes the lives
        // before it sets the stage.
        var lives = _fightingStageService.Healthes[FactionType.Player];
        // Completed means that one side has no lives left. If the player has 0 it is a defeat; if
        // the player still has 2, the enemy ran out and it is a victory.
        var result = lives < 1 ? LevelResultType.Defeat : LevelResultType.Victory;
        // Sent before the result is published, so it reports the trophies as they stood before the
        // progress is updated.
        _analyticsService.TrackStageFinish(result, _progressData.CurrentTrophy, lives);
        _resultType.Value = result;
    }

    public void OnResultChanged(LevelResultType resultType)
    {
        // Lets only the two final results through, so NotFinished never touches the progress.
        if (resultType is not (LevelResultType.Victory or LevelResultType.Defeat))
        {
            return;
        }

        var location = _progressData.SelectedLocation;
        // Looked up before Complete or Lose runs, so the reward belongs to the location just
        // played.
        var config = _levelSettings.GetLocationConfig(location).LevelConfig;
        _progressData.SaveBestTime(location, 0);
        if (resultType == LevelResultType.Victory)
        {
            ProcessVictory(config);
        }
        else
        {
            ProcessDefeat(config);
        }
    }

    public void ProcessVictory(LevelConfig config)
    {
        // The argument is evaluated first, so WinTrophy is read before the progress data's
        // Complete can change it.
        _levelFlowController.Complete(ResultData(config, _progressData.WinTrophy));
        _progressData.Complete();
    }

    public void ProcessDefeat(LevelConfig config)
    {
        // Built before Lose for the same reason: the popup shows the trophies that LoseTrophy held
        // when the battle ended. Unlike in a victory, the progress is updated before the flow
        // controller is told.
        var data = ResultData(config, _progressData.LoseTrophy);
        _progressData.Lose();
        _levelFlowController.Fail(data);
    }

    private static Dictionary<string, object> ResultData(LevelConfig config, int trophies) => new()
    {
        // A ranged reward draws anew at every read; fixing it here makes the popup pay what it shows.
        [UIKeys.ResultRewardKey] = new RewardItem(config.RewardItem.RewardType, config.RewardItem.Count),
        [UIKeys.TrophyKey] = trophies,
    };
}
