using Core.Configs;
using Core.Data;
using Core.Services;
using Core.UI;
using Project.GamePlay.Fighting.Types;

namespace Core;

/// <summary>The seam between the battle, the screens and the scenes: it loads, starts and ends battles.</summary>
public sealed class LevelFlowController(
    LevelSettings levelSettings,
    IProgressData progressData,
    ILevelData levelData,
    IAnalyticsService analyticsService,
    SceneLoadingService sceneLoadingService)
{
    private UISystem _uiSystem = null!;

    public event Action? Started;

    /// <summary>Carries whether the player won.</summary>
    public event Action<bool>? Finished;

    /// <summary>Whether a battle is running and still undecided.</summary>
    public bool IsStarted { get; private set; }

    /// <summary>True from the load of a battle scene, through its result, until the menu is asked for.</summary>
    public bool IsBattleLoaded { get; private set; }

    /// <summary>The window manager lives in a scope inside this one, and so has to introduce itself.</summary>
    public void InjectUISystem(UISystem uiSystem) => _uiSystem = uiSystem;

    public void Start(Action? callback = null)
    {
        if (IsStarted)
        {
            return;
        }

        IsStarted = true;
        analyticsService.TrackStageStart(progressData.SelectedLocation);
        Started?.Invoke();
        callback?.Invoke();
    }

    public void Complete(Dictionary<string, object>? data = null, Action? callback = null) =>
        Finish(isWin: true, data, callback).Forget();

    public void Fail(Dictionary<string, object>? data = null, Action? callback = null) =>
        Finish(isWin: false, data, callback).Forget();

    /// <summary>Loads the selected location's battle and opens the battle window.</summary>
    public async FrameTask Load(Action? callback = null)
    {
        await sceneLoadingService.Load(levelSettings.GetLocationConfig(progressData.SelectedLocation).SceneName);
        IsBattleLoaded = true;
        callback?.Invoke();
        _uiSystem.ShowWindow<GameWindow>();
    }

    /// <summary>Leaves any battle without a result, and opens the main window.</summary>
    public async FrameTask LoadLaunchScene(Action? callback = null)
    {
        IsStarted = false;
        IsBattleLoaded = false;
        await sceneLoadingService.Load(levelSettings.EmptySceneName);
        callback?.Invoke();
        _uiSystem.ShowWindow<MainWindow>();
    }

    public void Reload()
    {
        IsStarted = false;
        Load().Forget();
    }

    public void TrackFinish(LevelResultType resultType)
    {
    }

    private async FrameTask Finish(bool isWin, Dictionary<string, object>? data, Action? callback)
    {
        if (!IsStarted)
        {
            return;
        }

        IsStarted = false;
        Finished?.Invoke(isWin);
        levelData.Reset();
        callback?.Invoke();

        // Never cancelled: the popup pays the reward, which is owed even after a retreat during this wait.
        await Wait.Seconds(isWin ? levelSettings.ResultDelay : levelSettings.FailDelay);
        if (isWin)
        {
            _uiSystem.ShowWindow<WinPopup>(data);
        }
        else
        {
            _uiSystem.ShowWindow<FailPopup>(data);
        }
    }
}
