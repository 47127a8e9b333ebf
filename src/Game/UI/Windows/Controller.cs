/*
 * Build hands over the view and model, and Construct the services; both must come before Show.
 * Show binds the handlers, shows the view and then fills it through UpdateView and Refresh. Hide
 * waits for the view and then unbinds through Dispose. The view's four events are passed on to the
 * empty protected hooks, which subclasses override.
 */
using Core.Data;
using Core.Services;

namespace Core.UI;

/// <summary>The base of the screens' controllers: bound to its view from each show to the end of the hide.</summary>
public abstract class Controller<TModel, TView> : IController
    where TModel : class, IModel
    where TView : class, IView
{
    protected readonly ReactiveSubscribersContainer _reactiveContainer = new();
    protected IUser _user = null!;
    protected TView _view = null!;
    protected TModel _model = null!;
    protected UISystem _uiSystem = null!;
    protected IAudioSystem _audioSystem = null!;
    protected IHapticService _hapticService = null!;

    public bool IsPopup => _view.IsPopup;

    public void Construct(IUser user, UISystem uiSystem, IAudioSystem audioSystem, IHapticService hapticService)
    {
        _user = user;
        _uiSystem = uiSystem;
        _audioSystem = audioSystem;
        _hapticService = hapticService;
    }

    public virtual void Initialize() => _view.Preload();

    public virtual void Bind()
    {
        // Each Bind needs a Dispose before the next one, or every handler would run twice for one
        // event.
        _view.Showing += IView_Showing;
        _view.Shown += IView_Shown;
        _view.Hiding += IView_Hiding;
        _view.Hidden += IView_Hidden;
        _user.CurrencyChanged += IUser_CurrencyChanged;
    }

    public virtual void Dispose()
    {
        // This runs at the end of each hide and again when the window is destroyed, so overrides
        // must bear a repeated call. Removing a handler that is not attached does nothing.
        _view.Showing -= IView_Showing;
        _view.Shown -= IView_Shown;
        _view.Hiding -= IView_Hiding;
        _view.Hidden -= IView_Hidden;
        _user.CurrencyChanged -= IUser_CurrencyChanged;
        _reactiveContainer.Dispose();
    }

    /// <summary>Closes this screen if it is the one in front.</summary>
    public virtual void NavigateBack()
    {
        if (_uiSystem.CurrentController.Value == this)
        {
            _uiSystem.NavigateBack();
        }
    }

    void IController.Build(IView view, IModel model)
    {
        // The casts throw if the view or model is not of the type this controller was declared
        // for.
        _view = (TView)view;
        _model = (TModel)model;
    }

    void IController.Show()
    {
        // Binding comes first because the view raises Showing in the course of Show, and OnShowing
        // would otherwise miss it.
        Bind();
        _view.Show();
        UpdateView();
        _view.Refresh();
    }

    async FrameTask IController.Hide(bool isAnimationNeeded)
    {
        await _view.Hide(isAnimationNeeded);
        // Unbinding waits until the view has hidden, so that OnHiding and OnHide still get their
        // events.
        Dispose();
    }

    void IController.RestoreFocus() => OnFocusRestored();

    void IController.LostFocus() => OnFocusLost();

    void IController.BringToFront() => _view.Transform.SetAsLastSibling();

    protected virtual void OnFocusRestored()
    {
    }

    protected virtual void OnFocusLost()
    {
    }

    protected virtual void UpdateView()
    {
    }

    protected virtual void OnShowing()
    {
    }

    protected virtual void OnShown()
    {
    }

    protected virtual void OnHiding()
    {
    }

    protected virtual void OnHide()
    {
    }

    protected void IView_Showing() => OnShowing();

    protected void IView_Shown() => OnShown();

    protected void IView_Hiding() => OnHiding();

    protected void IView_Hidden() => OnHide();

    /// <summary>
    /// The type and amount are ignored: a change in any currency refreshes the view, but does not
    /// run UpdateView again.
    /// </summary>
    protected void IUser_CurrencyChanged(CurrencyType type, int delta) => _view.Refresh();
}
