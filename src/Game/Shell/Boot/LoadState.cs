/*
 * Loads the common screens, then the first battle or the launch scene, while one elapsed time
 * drives the bar through both stages. ResolveState must have injected the two services through
 * Construct before this state is entered. The fade-out follows only when loading is done and the
 * minimum time has passed.
 */
using Core.Data;
using Core.UI;

namespace Core.Bootstrap.States;

/// <summary>Fills the splash's bar while it loads the screens, and then the menu or the first battle.</summary>
public sealed class LoadState(IGameStateMachine stateMachine, LoadingSettings settings, SlicedFilledImage progressBar)
    : IState
{
    public const string MainUI = "UICommon";

    private LevelFlowController _levelFlowController = null!;
    private SceneLoadingService _sceneLoadingService = null!;
    private float _elapsed;

    private static float FrameTime => Runtime.Current.Clock.DeltaTime;

    public void Construct(LevelFlowController levelFlowController, SceneLoadingService sceneLoadingService)
    {
        _levelFlowController = levelFlowController;
        _sceneLoadingService = sceneLoadingService;
    }

    public void Enter() => Load().AbortOnFailure();

    private async FrameTask Load()
    {
        await _sceneLoadingService.Load(MainUI, _ =>
        {
            ShowProgress();
            _elapsed += FrameTime;
        });

        // The load starts here and is awaited below, which leaves this method free to move the bar
        // on each frame.
        var level = LocalConfig.IsFirstLaunch ? LoadFirstBattle() : _levelFlowController.LoadLaunchScene();
        await FillWhile(() => !level.IsFinished);
        // The task has finished by now; awaiting it brings out any failure, which then ends the
        // game.
        await level;
        // Holds a fast load back: with a LoadingTime of 3 and 2 seconds elapsed, the bar fills for
        // one more second.
        await FillWhile(() => _elapsed < settings.LoadingTime);

        progressBar.fillAmount = 1;
        stateMachine.Enter<GameRunnerState>();
    }

    private async FrameTask LoadFirstBattle()
    {
        await _levelFlowController.Load();

        // A scope that fails to build is only logged, and the first battle has no pause button to leave by.
        if (!_levelFlowController.IsStarted)
        {
            throw new InvalidOperationException("The first battle was loaded, but did not start.");
        }
    }

    private async FrameTask FillWhile(Func<bool> condition)
    {
        while (condition())
        {
            ShowProgress();
            await Wait.NextFrame();
            _elapsed += FrameTime;
        }
    }

    private void ShowProgress() => progressBar.fillAmount = _elapsed / settings.LoadingTime;
}
