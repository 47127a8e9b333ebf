namespace Core.UI;

/// <summary>What the window manager drives a screen through. Disposing it ends the bindings of one showing.</summary>
public interface IController : IDisposable
{
    bool IsPopup { get; }

    void Build(IView view, IModel model);

    void Initialize();

    void Show();

    void Bind();

    void RestoreFocus();

    void LostFocus();

    FrameTask Hide(bool isAnimationNeeded);

    void NavigateBack();

    void BringToFront();
}
