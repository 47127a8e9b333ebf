namespace Core.UI;

/// <summary>Keeps the battle window in step with the lives of the battle being fought.</summary>
public sealed class GameController : Controller<GameModel, GameWindow>
{
    private IRuntimeRegistry _runtimeRegistry = null!;
    private UITutorialMessage _tutorialMessage = null!;
    private SceneLoadingService _sceneLoadingService = null!;

    private IReadOnlyObservableDictionary<FactionType, int> Healthes => _runtimeRegistry.FightingStageService.Healthes;

    public void Construct(
        IRuntimeRegistry runtimeRegistry, UITutorialMessage tutorialMessage, SceneLoadingService sceneLoadingService)
    {
        _runtimeRegistry = runtimeRegistry;
        _tutorialMessage = tutorialMessage;
        _sceneLoadingService = sceneLoadingService;
    }

    public override void Bind()
    {
        base.Bind();
        WatchHealth();

        // A reload puts a new battle under the window without showing the window again.
        _sceneLoadingService.Loaded += FollowLoadedBattle;
    }

    public override void Dispose()
    {
        _sceneLoadingService.Loaded -= FollowLoadedBattle;
        base.Dispose();
    }

    public void Pause() => _uiSystem.ShowWindow<PausePopup>(null);

    protected override void OnShowing() => SetupHealth();

    protected override void OnShown() => _view.SetupButton();

    protected override void OnFocusLost() => _tutorialMessage.FreeHand();

    private void FollowLoadedBattle()
    {
        _reactiveContainer.Dispose();
        WatchHealth();
        SetupHealth();
    }

    private void WatchHealth() => _reactiveContainer.Subscribe(Healthes.Changed, _ => SetupHealth());

    private void SetupHealth()
    {
        _view.SetupOurHp(Healthes[FactionType.Player]);
        _view.SetupEnemyHp(Healthes[FactionType.Enemy]);
    }
}
