/*
 * Lets the player open a chest once for each pair of location and chest index, and shows whether
 * that has happened. The progress data holds the claim; this component keeps no flag of its own. A
 * tap either reports an earlier claim or records a new one, tracks it and redraws. Refresh is also
 * called from outside when the main window is enabled.
 */
using Core.Configs;
using Core.Data;
using Core.Services;

namespace Core.UI;

/// <summary>A chest that can be opened once at each location. It pays nothing.</summary>
public sealed class StageChestReward(StageChestParts parts, int index) : UIComponent
{
    private int _index = index;
    private TrophyRewardConfig? _trophyRewardConfig;
    private IProgressData _progressData = null!;
    private IUser _user = null!;
    private UISystem _uiSystem = null!;
    private IAnalyticsService _analyticsService = null!;
    private OverlayNotificationSystem _overlayNotificationSystem = null!;
    private UIFlyCurrency _flyCurrency = null!;

    /// <summary>
    /// Read afresh each time, so the answer follows the selected location.
    /// </summary>
    private bool IsClaimed => _progressData.IsStageRewardClaimed(_progressData.SelectedLocation, _index);

    public void Construct(
        IProgressData progressData,
        IUser user,
        UISystem uiSystem,
        IAnalyticsService analyticsService,
        OverlayNotificationSystem overlayNotificationSystem,
        UIFlyCurrency flyCurrency)
    {
        _progressData = progressData;
        _user = user;
        _uiSystem = uiSystem;
        _analyticsService = analyticsService;
        _overlayNotificationSystem = overlayNotificationSystem;
        _flyCurrency = flyCurrency;
    }

    /// <summary>
    /// Changes which claim the chest stands for but not its look; call Refresh afterwards.
    /// </summary>
    public void Setup(int index, TrophyRewardConfig trophyRewardConfig)
    {
        _index = index;
        _trophyRewardConfig = trophyRewardConfig;
    }

    public void OnButtonClicked()
    {
        if (IsClaimed)
        {
            _overlayNotificationSystem.Show("Reward already claimed!");
            return;
        }

        // Must come before Refresh, which reads the claim back to choose the look.
        _progressData.ClaimStageReward(_progressData.SelectedLocation, _index);
        _analyticsService.TrackOpenChest(_progressData.SelectedLocation, _index);
        Refresh();
    }

    public void Refresh()
    {
        // Read once, so that the effect, the tween and the groups agree within one redraw.
        var isClaimed = IsClaimed;

        // The loop can only start on an active object, and the tween may lie under the effect.
        parts.AvailableFx?.SetActive(!isClaimed);
        if (isClaimed)
        {
            parts.AvailableTween?.Stop();
            parts.AvailableTween?.Reset();
        }
        else
        {
            parts.AvailableTween?.PlayLooped();
        }

        foreach (var group in parts.CompletedGroups)
        {
            group.SetActive(isClaimed);
        }
    }

    protected override void OnStart() => parts.Button.Clicked += OnButtonClicked;
}
