namespace Core.UI;

/// <summary>A popup with the music, sound and haptics switches.</summary>
public interface IOptionsView : IView
{
    void InitializeMusicButton(Action? clickAction, Func<bool>? func, Func<string>? textFunc);

    void InitializeSoundButton(Action? clickAction, Func<bool>? func, Func<string>? textFunc);

    void InitializeHapticButton(Action? clickAction, Func<bool>? func, Func<string>? textFunc);
}
