/*
 * Passes both sides' lives from the fighting stage to the window, once as it shows and again on
 * each change. It also opens the pause popup and puts the tutorial hand away when the window loses
 * focus.
 */
using Core.Tutorial;
using Project.GamePlay.Fighting.Types;

namespace Core.UI;

/// <summary>Keeps the battle window in step with the lives of the battle being fought.</summary>
public sealed class GameController : Controller<GameModel, GameWindow>
{
    private IRuntimeRegistry _runtimeRegistry = null!;
    private UITutorialMessage _tutorialMessage = null!;

    /// <summary>
    /// Read through the registry each time instead of being stored, so it follows the registry's
    /// current stage service.
    /// </summary>
    private IReadOnlyObservableDictionary<FactionType, int> Healthes => _runtimeRegistry.FightingStageService.Healthes;

    public void Construct(IRuntimeRegistry runtimeRegistry, UITutorialMessage tutorialMessage)
    {
        _runtimeRegistry = runtimeRegistry;
        _tutorialMessage = tutorialMessage;
    }

    public override void Bind()
    {
        base.Bind();
        // A change to either side redraws both, so the change itself is ignored.
        _reactiveContainer.Subscribe(Healthes.Changed, _ => SetupHealth());
    }

    public void Pause() => _uiSystem.ShowWindow<PausePopup>();

    protected override void OnShowing() => SetupHealth();

    protected override void OnShown() => _view.SetupButton();

    protected override void OnFocusLost() => _tutorialMessage.FreeHand();

    private void SetupHealth()
    {
        _view.SetupOurHp(Healthes[FactionType.Player]);
        _view.SetupEnemyHp(Healthes[FactionType.Enemy]);
    }
}
