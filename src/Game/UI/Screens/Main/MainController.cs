/*
 * Fills the main screen each time it is about to show, and answers its start and settings buttons.
 * OnShowing pushes the selected location, its neighbours, the start button's look and the money to
 * the view. OnShown then looks for one card to announce. StartLevel tests the same CanStart that
 * chose the button's look, so the look and the answer to a tap follow one rule.
 */
using Core.Configs;
using Core.Data;
using Core.Tutorial;
using Project.GamePlay.Cards;

namespace Core.UI;

/// <summary>Fills the main screen, announces new cards and starts battles.</summary>
public sealed class MainController : Controller<MainModel, MainWindow>
{
    private IProgressData _progressData = null!;
    private OverlayNotificationSystem _overlayMessage = null!;
    private UITutorialMessage _tutorialMessage = null!;
    private LevelFlowController _levelFlowController = null!;
    private UIFadeSystem _fadeSystem = null!;
    private LevelSettings _levelSettings = null!;
    private CardService _cardService = null!;

    public void Construct(
        IProgressData progressData,
        OverlayNotificationSystem overlayMessage,
        UITutorialMessage tutorialMessage,
        LevelFlowController levelFlowController,
        UIFadeSystem fadeSystem,
        LevelSettings levelSettings,
        CardService cardService)
    {
        _progressData = progressData;
        _overlayMessage = overlayMessage;
        _tutorialMessage = tutorialMessage;
        _levelFlowController = levelFlowController;
        _fadeSystem = fadeSystem;
        _levelSettings = levelSettings;
        _cardService = cardService;
    }

    public override void Bind()
    {
        base.Bind();
        // Carries later changes of the money to the label; OnShowing writes the current amount
        // itself.
        _reactiveContainer.Subscribe(_user.GetCurrencyProperty(CurrencyType.Money), _view.SetupMoney);
    }

    public void OpenSettings() => _uiSystem.ShowWindow<SettingsPopup>();

    public void StartLevel()
    {
        // Tested again on the tap, because the button stays clickable when a start is forbidden.
        if (!CanStart(_progressData.SelectedLocation))
        {
            _audioSystem.Play2D(SoundType.Denied);
            _overlayMessage.Show("Complete previous level!");
        }
        else if (!_levelFlowController.IsStarted)
        {
            _audioSystem.Play2D(SoundType.LevelStart);
            _hapticService.PlayPreset(HapticPreset.LightImpact);
            // The load is handed to the fade as a callback and is not called here.
            _fadeSystem.Show(() => _levelFlowController.Load());
        }
    }

    /// <summary>
    /// Pass the selected location: the unlock test reads the selected location's config whatever
    /// the index, while the index only picks the predecessor.
    /// </summary>
    public bool CanStart(int index)
    {
        // Index 3 reads the progress of location 2. Index 0 would give -1, so it is raised to 0,
        // and the result is then ignored because the first location needs no predecessor.
        var previous = _model.GetProgressData(Math.Max(index - 1, 0));
        return _model.LocationConfig.IsUnlocked && (index <= 0 || previous.IsCompleted);
    }

    protected override void OnShowing()
    {
        _view.RefreshLevelItems(_model.SelectedLevel, _model.LocationConfig);
        _view.SetupLocationData(_model.PrevLocationConfig, _model.LocationConfig, _model.NextLocationConfig);
        _view.RefreshStartButton(CanStart(_progressData.SelectedLocation));
        _view.SetupMoney(_user.GetCurrencyProperty(CurrencyType.Money).Value);
    }

    protected override void OnShown()
    {
        // At most one card is announced for each showing. With location 2 selected, the search
        // runs through locations 0 to 2 in order and stops at the first unlocked card not yet
        // shown; further cards wait for a later showing.
        if (FindUnannouncedCard() is { } card)
        {
            _progressData.ShowNewCard(card);
            _uiSystem.ShowWindow<NewCardPopup>(new Dictionary<string, object> { [UIKeys.NewCardKey] = card });
        }
    }

    protected override void OnFocusLost() => _tutorialMessage.FreeHand();

    // Earlier locations count too: the victory that wins a card may also be the one that leaves its location.
    private DeckCard? FindUnannouncedCard() => _levelSettings.LocationConfigs
        .Take(_model.SelectedLevel + 1)
        .SelectMany(location => location.LevelConfig.TrophyRewardConfigs)
        .Select(reward => reward.Config)
        .FirstOrDefault(card => _cardService.IsCardUnlocked(card) && !_progressData.IsNewCardShown(card));
}
