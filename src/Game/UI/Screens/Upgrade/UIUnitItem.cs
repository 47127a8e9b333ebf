/*
 * Shows one unit kind as a tile: picture, name, level, and marks for selected, locked and
 * upgradable. UpgradeWindow creates the tiles hidden, gives each a kind through Initialize, and
 * then calls Refresh whenever the selection or an upgrade changes. A tap on a collected kind
 * raises Selected, which the window passes to UpgradeController; the tile doesn't mark itself as
 * selected but waits for the Refresh that follows.
 */
using Core.Configs;
using Core.Data;
using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;
using Project.GamePlay.Cards;
using Project.GamePlay.Cards.Types;

namespace Core.UI;

/// <summary>One unit kind in the collection.</summary>
public sealed class UIUnitItem(UIUnitItemParts parts) : UIComponent
{
    private UnitType _unitType;
    private UnitProfileSettings _profile = null!;
    private IUser _user = null!;
    private IProgressData _progressData = null!;
    private UnitSettings _unitSettings = null!;
    private OverlayNotificationSystem _overlayNotificationSystem = null!;
    private LevelSettings _levelSettings = null!;
    private CardService _cardService = null!;

    public event Action<UnitType>? Selected;

    /// <summary>
    /// Tells the window which tiles hold a kind. Refresh needs the profile that Initialize sets, so
    /// tiles without one must be skipped.
    /// </summary>
    public bool IsInitialized { get; private set; }

    public void Construct(
        IUser user,
        IProgressData progressData,
        UnitSettings unitSettings,
        OverlayNotificationSystem overlayNotificationSystem,
        LevelSettings levelSettings,
        CardService cardService)
    {
        _user = user;
        _progressData = progressData;
        _unitSettings = unitSettings;
        _overlayNotificationSystem = overlayNotificationSystem;
        _levelSettings = levelSettings;
        _cardService = cardService;
    }

    public void Initialize(UnitType unitType)
    {
        SceneObject.SetActive(true);
        _unitType = unitType;
        IsInitialized = true;
        // The kind must have a profile in the settings. The kinds that UpgradeWindow hands over
        // are taken from those same settings.
        _profile = _unitSettings.GetProfile(unitType)!;
        parts.UnitImage.Sprite = _profile.VisualConfig.Sprite;
        parts.UnitNameLabel.Text = _profile.VisualConfig.Name;
    }

    public void Refresh(UnitType selectedUnitType)
    {
        var isUnlocked = IsUnlocked();
        // Built from the user's present level and money on each call, so a purchase shows at the
        // next Refresh without being passed in.
        var offer = UpgradeOffer.For(_profile, _user);
        parts.SelectedObject.SetActive(selectedUnitType == _unitType);
        parts.LockedGroup.SetActive(!isUnlocked);
        // Levels count from zero inside and from one on screen: level 0 reads "lvl 1".
        parts.LevelLabel.Text = $"lvl {offer.Level + 1}";
        // A kind not yet collected hides the mark even when the money would cover its upgrade.
        parts.UpgradeItem.SetActive(isUnlocked && offer.IsAffordable);
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        IsInitialized = false;
    }

    /// <summary>A kind counts as collected once its card has been announced.</summary>
    public bool IsUnlocked() => _progressData.IsNewCardShown(new DeckCard(CardType.Unit, _unitType, null, null, 0));

    public void OnButtonClicked()
    {
        // Asked again at the tap, so the answer doesn't depend on how recent the last Refresh is.
        // A locked kind leaves the selection as it was.
        if (IsUnlocked())
        {
            Selected?.Invoke(_unitType);
        }
        else
        {
            _overlayNotificationSystem.Show("Play to unlock!");
        }
    }

    protected override void OnStart() => parts.Button.Clicked += OnButtonClicked;
}
