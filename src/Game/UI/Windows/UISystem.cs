/*
 * OnWake has every view under the container make its controller, and keeps the pairs in a map.
 * ShowWindow and ReopenWindow put a controller on the pending stack, which ProcessViewTransition
 * empties one screen at a time, while NavigateBack closes the front screen and then turns to the
 * pending ones. All of them work through RunTransition, whose flag keeps transitions from
 * overlapping. The controller stack holds the open screens with the front one on top.
 */
namespace Core.UI;

/// <summary>The window manager: it owns every screen, and opens and closes them one transition at a time.</summary>
public sealed class UISystem(SceneObject windowsContainer, SceneCamera camera) : Component
{
    private readonly Stack<IController> _controllerStack = new();
    private readonly Stack<IController> _pendingControllers = new();
    private readonly Dictionary<string, object> _sharedData = [];
    private readonly OrderedDictionary<IView, IController> _viewControllerMap = [];
    private readonly ObservableProperty<IController?> _currentController = new(null);
    private LevelFlowController _levelFlowController = null!;
    private IController? _incomingController;
    private IController? _outdatedController;
    private bool _isViewTransitionInProgress;

    public event Action? Showing;

    public bool IsSingleView => _controllerStack.Count < 2;

    /// <summary>The screen that has the focus. One that is leaving keeps it until it has hidden.</summary>
    public IReadOnlyObservableProperty<IController?> CurrentController => _currentController;

    public SceneCamera Camera => camera;

    public Dictionary<string, object> Data => _sharedData;

    public void Construct(LevelFlowController levelFlowController) => _levelFlowController = levelFlowController;

    /// <summary>Asks for a screen. Requests made during a transition wait for it, and are taken newest first.</summary>
    public void ShowWindow<T>(Dictionary<string, object>? data = null)
        where T : IView
    {
        // The data is merged even when the request is then ignored, so a screen that is already
        // open can still read it.
        MergeData(data);
        if (GetController<T>() is { } controller
            && controller != _currentController.Value
            && controller != _incomingController)
        {
            Request(controller);
        }
    }

    /// <summary>Opens a full window afresh even if it is open, because what it is bound to has been replaced.</summary>
    public void ReopenWindow<T>()
        where T : IView
    {
        if (GetController<T>() is { } controller)
        {
            // Without this mark, Open would find the controller in the stack and merely uncover
            // it, with its old bindings.
            _outdatedController = controller;
            Request(controller);
        }
    }

    /// <summary>Closes the front screen, unless it is already leaving or nothing could take its place.</summary>
    public void NavigateBack()
    {
        // The last screen may close only while a battle is loaded, since CloseFrontScreen can then
        // ask for the GameWindow.
        if (!_isViewTransitionInProgress && (!IsSingleView || _levelFlowController.IsBattleLoaded))
        {
            GoBack().Forget();
        }
    }

    public bool IsInStack<T>()
        where T : IController => _controllerStack.Any(controller => controller is T);

    /// <summary>
    /// With no match the default entry has a null Value, so callers get null. With several, the
    /// view registered first wins.
    /// </summary>
    public IController? GetController<T>()
        where T : IView => _viewControllerMap.FirstOrDefault(entry => entry.Key is T).Value;

    public void MergeData(Dictionary<string, object>? newData)
    {
        foreach (var (key, value) in newData ?? [])
        {
            // A repeated key is overwritten and the others stay, so data from earlier requests
            // remains readable.
            _sharedData[key] = value;
        }
    }

    protected override void OnWake()
    {
        InitializeViews();
        ConfigureCanvas();
        SceneObject.KeepAcrossLoads();
    }

    private void InitializeViews()
    {
        foreach (var view in windowsContainer.GetComponentsInChildren<IView>(includeInactive: true))
        {
            // Every view under the container must also be an IViewInitializer, or this cast throws
            // and stops the set-up.
            var controller = ((IViewInitializer)view).Initialize();
            _viewControllerMap.Add(view, controller);
            controller.Initialize();
        }
    }

    private void ConfigureCanvas() =>
        GetComponent<CanvasScaler>()?.MatchWidthOrHeight = UIUtils.GetMatchWidthOrHeight();

    private void Request(IController controller)
    {
        if (!_pendingControllers.Contains(controller))
        {
            _pendingControllers.Push(controller);
        }

        // During a transition this returns at once, and whoever runs that transition picks the
        // request up afterwards.
        ProcessViewTransition().Forget();
    }

    private async FrameTask GoBack()
    {
        await RunTransition(CloseFrontScreen);
        // Requests made while the screen was closing could not start by themselves, so they are
        // taken up here.
        await ProcessViewTransition();
    }

    private async FrameTask ProcessViewTransition()
    {
        while (!_isViewTransitionInProgress && _pendingControllers.TryPop(out var controller))
        {
            _incomingController = controller;
            await RunTransition(() => Open(controller));
            _incomingController = null;
        }
    }

    private async FrameTask RunTransition(Func<FrameTask> transition)
    {
        _isViewTransitionInProgress = true;
        try
        {
            await transition();
        }
        catch (Exception error)
        {
            // One broken screen must not lock the player out of all the others.
            Runtime.Log.Error(error);
        }

        // This is reached after a caught exception too. A flag left set would block every later
        // request and NavigateBack.
        _isViewTransitionInProgress = false;
    }

    private async FrameTask Open(IController controller)
    {
        if (controller == _outdatedController)
        {
            _outdatedController = null;
            // No entry equals null, so the whole stack is hidden and the controller is then shown
            // and bound anew.
            await HideViewsUntilReaching(null);
        }

        if (_controllerStack.Contains(controller))
        {
            await Uncover(controller);
            return;
        }

        if (controller.IsPopup)
        {
            controller.BringToFront();
        }
        else
        {
            // The controller is known not to be in the stack here, so this closes every open
            // screen.
            await HideViewsUntilReaching(controller);
        }

        // The controller is on the stack and has the focus before Show, so code run by Show
        // already sees it as the current screen.
        _controllerStack.Push(controller);
        MoveFocusTo(controller);
        controller.Show();
        Showing?.Invoke();
    }

    private async FrameTask Uncover(IController controller)
    {
        await HideViewsUntilReaching(controller);

        // Going back may have given it the focus while the request was waiting.
        if (controller != _currentController.Value)
        {
            MoveFocusTo(controller);
            controller.RestoreFocus();
        }
    }

    private async FrameTask CloseFrontScreen()
    {
        if (_controllerStack.TryPop(out var front))
        {
            await front.Hide(isAnimationNeeded: true);
        }

        _controllerStack.TryPeek(out var beneath);
        _currentController.Value = beneath;
        if (beneath is not null)
        {
            beneath.RestoreFocus();
        }
        else if (_levelFlowController.IsBattleLoaded)
        {
            // The transition is still running, so this only queues the window; GoBack opens it
            // once the flag is cleared.
            ShowWindow<GameWindow>();
        }
    }

    private async FrameTask HideViewsUntilReaching(IController? targetController)
    {
        while (_controllerStack.TryPeek(out var front) && front != targetController)
        {
            _controllerStack.Pop();
            // IsSingleView is read after the pop. With A, B and C open and A wanted, C goes
            // without animation as two remain, then B is animated as only A is left.
            await front.Hide(IsSingleView);
        }
    }

    private void MoveFocusTo(IController controller)
    {
        _currentController.Value?.LostFocus();
        _currentController.Value = controller;
    }
}
