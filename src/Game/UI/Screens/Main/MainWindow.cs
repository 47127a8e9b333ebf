/*
 * Draws the main screen from what the controller passes in and from the player's trophy counts.
 * Preload makes a fixed set of card markers, which SetupLocationData places anew for the location
 * shown. The progress bar and the markers use the same TrackStretch, so they share one scale. Taps
 * on the two buttons go to the controller, and the chest redraws itself whenever the window is
 * enabled.
 */
using Core.Configs;
using Core.Data;

namespace Core.UI;

/// <summary>Where the player stands between battles: the location, its trophy track and the start button.</summary>
public sealed class MainWindow(WindowParts window, MainWindowParts parts) : Window<MainModel, MainController>(window)
{
    /// <summary>
    /// The most pending cards that one track can mark.
    /// </summary>
    private const int MarkerCount = 5;
    private const float TrackWidth = 720;
    private const float MarkerY = 96;

    private IProgressData _progressData = null!;
    private RectTransform[] _cardNotifiers = [];

    public override bool IsPopup => false;

    public void Construct(IProgressData progressData) => _progressData = progressData;

    public override void Preload()
    {
        base.Preload();
        // Must run before SetupLocationData: until then the array is empty and no card is marked.
        _cardNotifiers = [.. Enumerable.Range(0, MarkerCount).Select(_ => CreateMarker())];
    }

    public override void Enable()
    {
        base.Enable();
        parts.Chest.Refresh();
    }

    public void RefreshLevelItems(int selectedLevel, LocationConfig locationConfig)
    {
        var look = locationConfig.VisualData;
        // The index counts from zero and the label from one, so location 0 is headed "1.".
        parts.LocationNameLabel.Text = $"{selectedLevel + 1}. {look.LocationName}";
        parts.LevelImage.Sprite = look.Sprite;
        parts.Background.Color = look.BackgroundColor;
    }

    public void SetupLocationData(
        LocationConfig prevLocationConfig, LocationConfig locationConfig, LocationConfig nextLocationConfig)
    {
        // With thresholds of 100 and 300, 150 trophies fill (150 - 100) / 200 = 0.25 of the bar.
        var stretch = TrackStretch.Between(prevLocationConfig, locationConfig);
        parts.NextLocationImage.Sprite = nextLocationConfig.VisualData.SmallSprite;
        parts.TrophyLabel.Text = $"{_progressData.CurrentTrophy}/{locationConfig.TrophyToComplete}";
        parts.ProgressBar.fillAmount = stretch.FractionAt(_progressData.CurrentTrophy);
        parts.LoseTrophyLabel.Text = $"-{_progressData.LoseTrophy}";
        parts.RewardLabel.Text = $"+{locationConfig.LevelConfig.RewardItem.Count}";
        parts.WinTrophyLabel.Text = $"+{_progressData.WinTrophy}";
        MarkPendingCards(locationConfig.LevelConfig, stretch);
    }

    /// <summary>Changes only the look: a forbidden start still answers a tap, with its refusal.</summary>
    public void RefreshStartButton(bool canStart) =>
        parts.StartButton.Image.Material = canStart ? parts.ActiveMaterial : parts.InactiveMaterial;

    public void SetupMoney(int moneyCount) => parts.CoinLabel.Text = $"{moneyCount}";

    protected override void OnStart()
    {
        base.OnStart();
        parts.SettingsButton.Clicked += _controller.OpenSettings;
        parts.StartButton.Clicked += _controller.StartLevel;
    }

    private RectTransform CreateMarker() =>
        (RectTransform)parts.CardTemplate.Instantiate(parts.ProgressTransform).Transform;

    private void MarkPendingCards(LevelConfig level, TrackStretch stretch)
    {
        // Hides them all first, because the loop below touches only as many markers as there are
        // pending cards, and others may remain from the last location.
        foreach (var marker in _cardNotifiers)
        {
            marker.SceneObject.SetActive(false);
        }

        // Compares with the highest count, not the current one, so losing trophies does not bring
        // a passed reward's marker back. A reward exactly at that count is already passed.
        var pending = level.TrophyRewardConfigs.Where(reward => reward.Trophy > _progressData.MaxTrophy);
        // Zip stops at the shorter side, so a sixth pending card gets no marker.
        foreach (var (marker, reward) in _cardNotifiers.Zip(pending))
        {
            marker.SceneObject.SetActive(true);
            // On a track from 100 to 300, a reward at 200 lies at 0.5 * 720 = 360. FractionAt
            // clamps, so a reward beyond the track sits at its end.
            marker.AnchoredPosition = new Vector2(stretch.FractionAt(reward.Trophy) * TrackWidth, MarkerY);
        }
    }
}
