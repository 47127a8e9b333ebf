/*
 * Holds what the menu's tabs share: the tap handling and the choice of sprite. A subclass says
 * whether its screen is open, whether it is unlocked and what a tap opens. Construct has to run
 * before a refresh or a tap, since subclasses read UISystem to answer IsActive.
 */
using Core.Services;

namespace Core.UI;

/// <summary>A tab that opens one of the menu's screens.</summary>
public abstract class TabButton(TabParts parts) : UIComponent
{
    private IHapticService _hapticService = null!;
    private IAudioSystem _audioManager = null!;

    public abstract bool IsActive { get; }

    public abstract bool IsUnlocked { get; }

    protected Button Button => parts.Button;

    protected UISystem UISystem { get; private set; } = null!;

    public void Construct(UISystem uiSystem, IHapticService hapticService, IAudioSystem audioManager)
    {
        UISystem = uiSystem;
        _hapticService = hapticService;
        _audioManager = audioManager;
    }

    public virtual void Refresh()
    {
        // Locked is tested first, so a locked tab keeps the locked sprite even if its screen is
        // open.
        Button.Image.Sprite = !IsUnlocked ? parts.LockedSprite : IsActive ? parts.ActiveSprite : parts.DisabledSprite;
        Button.Image.SetNativeSize();
    }

    public void OnButtonClicked()
    {
        // A tap on the tab of an open screen ends here, without sound, haptic or a second window.
        if (IsActive)
        {
            return;
        }

        _audioManager.Play2D(SoundType.ChangeTab);
        _hapticService.PlayPreset(HapticPreset.LightImpact);
        OnClick();
    }

    protected abstract void OnClick();

    protected override void OnStart() => Button.Clicked += OnButtonClicked;
}
