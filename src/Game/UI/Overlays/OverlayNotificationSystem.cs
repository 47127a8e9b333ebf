using Core.Wrappers.Animations;

namespace Core.UI;

/// <summary>The notification line. A message that comes while another is showing is dropped.</summary>
/// <param name="messageLabel">Shows the message.</param>
/// <param name="element">Limits the label's width; disabled until a message is too wide.</param>
/// <param name="appearAnimation">Played as a message comes up.</param>
/// <param name="delay">Seconds that a message stays between its animations.</param>
/// <param name="hideAnimation">Played as a message goes.</param>
public sealed class OverlayNotificationSystem(
    Label messageLabel,
    LayoutElement element,
    AnimationWrapper? appearAnimation,
    float delay,
    AnimationWrapper? hideAnimation) : RuntimeComponent<OverlayNotificationSystem>
{
    public const int ScreenOffset = 80;

    private RectTransform _transform = null!;
    private CancellationTokenSource? _token;

    public override void Initialize()
    {
        base.Initialize();
        Hide();
    }

    public void Show(string text)
    {
        if (SceneObject.IsActiveSelf)
        {
            return;
        }

        messageLabel.Text = text;
        SceneObject.SetActive(true);
        var token = TaskUtil.RefreshToken(ref _token);
        PlaySequence(appearAnimation, Hold, token);
        RebuildAsync().Forget();

        void Hold() => FrameTaskExtensions.InvokeWithDelay(delay, Leave, token);

        void Leave() => PlaySequence(hideAnimation, Hide, token);
    }

    public void Hide() => SceneObject.SetActive(false);

    public static void PlaySequence(AnimationWrapper? animation, Action callback, CancellationToken token)
    {
        animation?.Play();
        FrameTaskExtensions.InvokeWithDelay(animation?.Duration ?? 0, callback, token);
    }

    /// <summary>Holds a message that is too wide within the screen, once it has been laid out.</summary>
    public async FrameTask RebuildAsync()
    {
        await Wait.NextFrame();
        var widest = _transform.Rect.Width - ScreenOffset;
        if (messageLabel.RectTransform.Rect.Width > widest)
        {
            element.Enabled = true;
            element.PreferredWidth = widest;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        _transform = (RectTransform)Transform;
    }
}
