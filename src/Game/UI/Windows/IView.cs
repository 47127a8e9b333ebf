namespace Core.UI;

/// <summary>The visible part of a screen.</summary>
public interface IView
{
    event Action? Showing;

    /// <summary>Raised once the show animation has run, unless the view began to hide first.</summary>
    event Action? Shown;

    event Action? Hiding;

    event Action? Hidden;

    /// <summary>A popup leaves the screens beneath it open; a full window hides them.</summary>
    bool IsPopup { get; }

    Transform Transform { get; }

    void Preload();

    void Enable();

    void Disable();

    void Show();

    void Refresh();

    FrameTask Hide(bool isAnimationNeeded);
}
