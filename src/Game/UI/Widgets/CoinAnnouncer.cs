namespace Core.UI.Elements;

/// <summary>A "+N" label that goes by itself; showing it again starts its time afresh.</summary>
public class CoinAnnouncer(Label coinLabel, float hideDelay) : UIComponent
{
    private CancellationTokenSource? _hideToken;

    public bool IsActive => SceneObject.IsActiveSelf;

    public void Show(int count)
    {
        SceneObject.SetActive(true);
        coinLabel.Text = $"+{count}";
        FrameTaskExtensions.InvokeWithDelay(hideDelay, Hide, TaskUtil.RefreshToken(ref _hideToken));
    }

    public virtual void Hide() => SceneObject.SetActive(false);
}
