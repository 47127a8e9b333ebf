/*
 * Answers a tap on its object's button with a denied sound, a "Play to unlock!" message and a
 * light haptic, and opens nothing. OnWake finds the button and OnStart subscribes to it; Construct
 * must have supplied the three services before the first tap.
 */
using Core.Services;

namespace Core.UI;

/// <summary>Makes the button on its object refuse every tap as not unlocked yet.</summary>
public sealed class LockedButton : UIComponent
{
    private Button _button = null!;
    private OverlayNotificationSystem _overlayMessage = null!;
    private IHapticService _hapticService = null!;
    private IAudioSystem _audioManager = null!;

    public void Construct(
        OverlayNotificationSystem overlayMessage, IHapticService hapticService, IAudioSystem audioManager)
    {
        _overlayMessage = overlayMessage;
        _hapticService = hapticService;
        _audioManager = audioManager;
    }

    public void OnButtonClicked()
    {
        _audioManager.Play2D(SoundType.Denied);
        _overlayMessage.Show("Play to unlock!");
        _hapticService.PlayPreset(HapticPreset.LightImpact);
    }

    /// <summary>
    /// A missing button throws here with the object's name, before OnStart would dereference it.
    /// </summary>
    protected override void OnWake() =>
        _button = GetComponent<Button>() ?? throw new InvalidOperationException($"'{SceneObject.Name}' has no button.");

    protected override void OnStart() => _button.Clicked += OnButtonClicked;
}
