/*
 * Opens the upgrade window and, on each refresh, decides whether to show the notifier and the
 * tutorial hand. The notifier depends on the player's money and levels at that moment, so it is
 * only as fresh as the last Refresh. The hand appears while the upgrade tutorial flag is set,
 * which UpgradeController clears at the first tap on its upgrade button.
 */
using Core.Configs;
using Core.Data;
using Core.Tutorial;
using Project.Fighting.Units.Settings;

namespace Core.UI;

/// <summary>The upgrade screen's tab. It marks an affordable upgrade and beckons a new player.</summary>
public sealed class UpgradeButton(TabParts parts, SceneObject upgradeNotifier) : TabButton(parts)
{
    private const float HintRotation = 25;

    private IUser _user = null!;
    private UnitSettings _unitSettings = null!;
    private LevelSettings _levelSettings = null!;
    private IProgressData _progressData = null!;
    private UITutorialMessage _tutorialMessage = null!;
    private OverlayNotificationSystem _overlayMessage = null!;

    public override bool IsActive => UISystem.IsInStack<UpgradeController>();

    public override bool IsUnlocked => true;

    /// <summary>
    /// This overload leaves the services of TabButton unset, so the base Construct has to be called
    /// as well.
    /// </summary>
    public void Construct(
        IUser user,
        UnitSettings unitSettings,
        LevelSettings levelSettings,
        IProgressData progressData,
        UITutorialMessage tutorialMessage,
        OverlayNotificationSystem overlayMessage)
    {
        _user = user;
        _unitSettings = unitSettings;
        _levelSettings = levelSettings;
        _progressData = progressData;
        _tutorialMessage = tutorialMessage;
        _overlayMessage = overlayMessage;
    }

    public override void Refresh()
    {
        base.Refresh();
        upgradeNotifier.SetActive(IsUnlocked && IsAnyUpgradeAffordable());
        if (!IsActive && LocalConfig.IsUpgradeTutorial)
        {
            // The window may be covered before this frame is over, by the announcement of a new card.
            FrameTaskExtensions.InvokeWithFrameDelay(1, ShowHint).Forget();
        }
    }

    protected override void OnClick() => UISystem.ShowWindow<UpgradeWindow>();

    /// <summary>
    /// Stops at the first player unit whose next upgrade the money covers. A price equal to the
    /// money counts as affordable; a unit at its last level does not.
    /// </summary>
    private bool IsAnyUpgradeAffordable() => _unitSettings.Settings
        .Any(profile => profile.IsPlayerUnit && UpgradeOffer.For(profile, _user).IsAffordable);

    private void ShowHint()
    {
        // Checked when the delay is over, not when it starts. It asks for the current controller,
        // because IsInStack would also accept a main screen that another window covers.
        if (UISystem.CurrentController.Value is MainController)
        {
            var point = UISystem.Camera.WorldToScreen(Button.Transform.Position);
            _tutorialMessage.SetupHand(point, Vector2.Zero, HintRotation);
        }
    }
}
