/*
 * Initialize builds the controller with the resolver from Construct, which must therefore come
 * first. Showing activates the object, raises Showing, plays the optional animation and raises
 * Shown; hiding runs the other way and ends with the object inactive. Both share _showToken,
 * through which a hide or the destruction of the window cuts short a running show.
 */
using Core.Wrappers.Animations;

namespace Core.UI;

/// <summary>The base of the screens' views. Its object also carries a <see cref="CanvasGroup"/>.</summary>
public abstract class Window<TModel, TController>(WindowParts parts) : UIComponent, IView, IViewInitializer
    where TModel : IModel, new()
    where TController : class, IController, new()
{
    protected TController _controller = null!;
    protected IResolver _objectResolver = null!;

    private readonly Button? _backButton = parts.BackButton;
    private readonly AnimationWrapper? _showAnimation = parts.ShowAnimation;
    private readonly AnimationWrapper? _hideAnimation = parts.HideAnimation;
    private CancellationTokenSource? _showToken;

    public event Action? Showing;

    public event Action? Shown;

    public event Action? Hiding;

    public event Action? Hidden;

    public abstract bool IsPopup { get; }

    private CanvasGroup Group => GetComponent<CanvasGroup>()!;

    public void Construct(IResolver objectResolver) => _objectResolver = objectResolver;

    public virtual void Preload() => SceneObject.SetActive(false);

    public virtual void Enable()
    {
    }

    public virtual void Disable()
    {
    }

    public virtual void Refresh()
    {
    }

    IController IViewInitializer.Initialize() =>
        _controller = _objectResolver.ResolvePresenter<TController, TModel>(this);

    /// <summary>
    /// The caller does not wait for the animation, so the controller fills the view while it is
    /// still playing.
    /// </summary>
    void IView.Show() => ExecuteShow(TaskUtil.RefreshToken(ref _showToken)).Forget();

    async FrameTask IView.Hide(bool isAnimationNeeded)
    {
        // Input is cut off before the animation, so that no button can be pressed on a leaving
        // screen. ExecuteShow turns it on again.
        Group.IsInteractable = false;

        // A show that is still running must neither fight the hide animation nor report itself done afterwards.
        TaskUtil.CancelToken(ref _showToken);
        _showAnimation?.Stop();

        Hiding?.Invoke();
        await ExecuteHide(isAnimationNeeded);
        Disable();
        Hidden?.Invoke();
    }

    protected override void OnStart() => _backButton?.Clicked += OnBackButtonClicked;

    protected override void OnDestroy()
    {
        TaskUtil.CancelToken(ref _showToken);
        // A window destroyed while open never finishes a hide, so its controller is unbound here.
        _controller?.Dispose();
    }

    protected virtual async FrameTask ExecuteHide(bool isAnimationNeeded)
    {
        if (isAnimationNeeded && _hideAnimation is not null)
        {
            // The hide gets no token: once begun, it waits out its full length.
            await Play(_hideAnimation, CancellationToken.None);

            // Back to its first frame: the next showing reads positions before its own animation begins.
            _hideAnimation.Play();
            _hideAnimation.Stop();
        }

        SceneObject.SetActive(false);
    }

    protected virtual void OnBackButtonClicked() => _controller.NavigateBack();

    private static Wait Play(AnimationWrapper animation, CancellationToken token)
    {
        animation.Play();
        // The wait relies on the animation's stated duration, not on a signal from it, and on
        // unscaled time, so a paused game does not hold it up.
        return Wait.UnscaledSeconds(animation.Duration, token);
    }

    private async FrameTask ExecuteShow(CancellationToken token)
    {
        Group.IsInteractable = true;
        SceneObject.SetActive(true);
        Enable();
        Showing?.Invoke();
        if (_showAnimation is not null)
        {
            await Play(_showAnimation, token);
        }

        // Without a show animation nothing is awaited, so Shown is raised inside the Show call,
        // before the controller's UpdateView and Refresh.
        Shown?.Invoke();
    }
}
