namespace Core.Tutorial;

/// <summary>The tutorial's speech bubble and pointing hand. Each ignores a new request while it is showing.</summary>
public sealed class UITutorialMessage(
    UITutorialHand? hand,
    SceneObject bubble,
    Label messageLabel,
    BaseTweenController? appearController,
    BaseTweenController? disappearController,
    float showTime) : RuntimeComponent<UITutorialMessage>
{
    private CancellationTokenSource? _token;

    public override void Initialize()
    {
        base.Initialize();
        FreeHand();
        HideMessage();
    }

    public void ShowMessage(string message)
    {
        if (bubble.IsActiveSelf)
        {
            return;
        }

        messageLabel.Text = message;
        bubble.SetActive(true);
        appearController?.Play();
        Hide(TaskUtil.RefreshToken(ref _token));
    }

    public void HideMessage() => bubble.SetActive(false);

    /// <summary>Holds the hand still at a screen point.</summary>
    public void SetupHand(Vector2 position, Vector2 offset, float rotation)
    {
        if (hand is { IsActive: false })
        {
            hand.SetupAnchorPos(ToLocal(position), offset, rotation);
        }
    }

    /// <summary>Slides the hand from one screen point to another, over and over.</summary>
    public void SetupAnimatedHand(Vector2 position, Vector2 finalPosition)
    {
        if (hand is { IsActive: false })
        {
            hand.SetupAnimatedPos(ToLocal(position), ToLocal(finalPosition), Vector2.Zero, 0);
        }
    }

    public void FreeHand() => hand?.Free();

    /// <summary>Takes the bubble away once it has had its time.</summary>
    public void Hide(CancellationToken token)
    {
        if (disappearController is null)
        {
            FrameTaskExtensions.InvokeWithDelay(showTime, HideMessage, token);
        }
        else
        {
            FrameTaskExtensions.HideWithAnimation(showTime, bubble, disappearController, token);
        }
    }

    private Vector2 ToLocal(Vector2 screenPoint) => ((RectTransform)Transform).ScreenToLocal(screenPoint);
}
