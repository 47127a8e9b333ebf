namespace Core.UI;

/// <summary>The loading curtain. It blocks all input from the moment it starts to close until it is open.</summary>
public sealed class UIFadeSystem(CanvasGroup canvasGroup, SlicedFilledImage loadingProgress, CurtainTiming timing)
    : RuntimeComponent<UIFadeSystem>
{
    private const float FillAtMinimumTime = 0.8f;

    private Tween? _activeTween;

    public override void Initialize()
    {
        base.Initialize();
        canvasGroup.Alpha = 0;
        canvasGroup.BlocksPointer = false;
    }

    /// <summary>Closes the curtain, runs the load behind it, and opens it again.</summary>
    public void Show(Func<FrameTask> loadCallback)
    {
        loadingProgress.fillAmount = 0;
        canvasGroup.BlocksPointer = true;
        Fade(1, timing.InTime, timing.InCurve, () => LoadAsync(loadCallback).Forget());
    }

    /// <summary>Runs the load and opens the curtain after it, whether or not it succeeds.</summary>
    public async FrameTask LoadAsync(Func<FrameTask> callback)
    {
        var closing = _activeTween;
        try
        {
            await HoldWhile(callback());
        }
        finally
        {
            // A later load that has taken the curtain over opens it itself.
            if (_activeTween == closing)
            {
                Hide();
            }
        }
    }

    public void Hide() => Fade(0, timing.OutTime, timing.OutCurve, () => canvasGroup.BlocksPointer = false);

    private async FrameTask HoldWhile(FrameTask load)
    {
        // A failed load cuts the hold short: it may have left the game paused, and the hold counts game time.
        var elapsed = 0f;
        while (!load.IsFinished || (elapsed < timing.MinSceneLoadingTime && load.Status != FrameTaskStatus.Failed))
        {
            loadingProgress.fillAmount = elapsed > 0 ? FillAtMinimumTime * elapsed / timing.MinSceneLoadingTime : 0;
            await Wait.NextFrame();
            elapsed += Runtime.Clock.DeltaTime;
        }

        loadingProgress.fillAmount = 1;
        load.Forget();
    }

    private void Fade(float alpha, float duration, Curve curve, Action completed)
    {
        _activeTween?.Kill();
        _activeTween = Tween.FadeUnscaled(canvasGroup, alpha, duration, curve);
        _activeTween.Completed += completed;
        _activeTween.Play();
    }
}
