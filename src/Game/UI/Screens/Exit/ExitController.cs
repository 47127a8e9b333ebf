namespace Core.UI;

/// <summary>Drives a popup that leaves the battle for the main screen, at most once to a showing.</summary>
public abstract class ExitController<TModel, TView> : Controller<TModel, TView>
    where TModel : class, IModel
    where TView : class, IView
{
    private LevelFlowController _levelFlowController = null!;
    private UIFadeSystem _uiFader = null!;

    protected bool IsClaimed { get; private set; }

    public void Construct(LevelFlowController levelFlowController, UIFadeSystem uiFader)
    {
        _levelFlowController = levelFlowController;
        _uiFader = uiFader;
    }

    protected override void OnShowing() => IsClaimed = false;

    /// <summary>Closes the curtain and loads the menu behind it.</summary>
    /// <returns>False when this showing has already done so.</returns>
    protected bool TryLeave()
    {
        if (IsClaimed)
        {
            return false;
        }

        IsClaimed = true;
        _audioSystem.Play2D(SoundType.Confirm);
        _uiFader.Show(LoadMenu);
        return true;
    }

    protected virtual FrameTask LoadMenu() => _levelFlowController.LoadLaunchScene();
}
