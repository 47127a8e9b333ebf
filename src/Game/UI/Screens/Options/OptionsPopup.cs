/*
 * Passes the controller's actions and state functions to the three switches and forwards taps on
 * the page links. Initializing a switch only stores its functions; the picture changes when
 * Refresh asks each switch to read its state. The controller therefore calls Refresh after each
 * toggle and when it updates the view.
 */
namespace Core.UI;

/// <summary>The player's options: three switches and the links to two pages.</summary>
public abstract class OptionsPopup<TModel, TController>(WindowParts window, OptionsParts parts)
    : Window<TModel, TController>(window), IOptionsView
    where TModel : OptionsModel, new()
    where TController : class, IOptionsController, new()
{
    public override bool IsPopup => true;

    public void InitializeMusicButton(Action? clickAction, Func<bool>? func, Func<string>? textFunc) =>
        InitializeButton(parts.MusicButton, clickAction, func, textFunc);

    public void InitializeSoundButton(Action? clickAction, Func<bool>? func, Func<string>? textFunc) =>
        InitializeButton(parts.SoundButton, clickAction, func, textFunc);

    public void InitializeHapticButton(Action? clickAction, Func<bool>? func, Func<string>? textFunc) =>
        InitializeButton(parts.HapticButton, clickAction, func, textFunc);

    public void InitializeButton(ToggleButton button, Action? clickAction, Func<bool>? func, Func<string>? textFunc) =>
        button.Initialize(clickAction, func, textFunc);

    /// <summary>
    /// Redraws all three switches, whichever one changed; a switch with no state function shows as
    /// off.
    /// </summary>
    public override void Refresh()
    {
        base.Refresh();
        parts.MusicButton.Refresh();
        parts.SoundButton.Refresh();
        parts.HapticButton.Refresh();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The links need no setup from the controller, unlike the switches, so they are bound here
        // directly.
        parts.TermsOfUserButton.Clicked += _controller.OpenTermsOfUse;
        parts.PrivacyPolicyButton.Clicked += _controller.OpenPrivacyPolicy;
    }
}
