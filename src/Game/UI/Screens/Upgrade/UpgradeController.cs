/*
 * Carries taps from UpgradeWindow to UpgradeModel and pushes the result back to the window.
 * Selecting a kind or buying an upgrade changes the model first and then redraws through
 * RefreshSelection. The money label also follows the user's currency property, subscribed to in
 * Bind. While the upgrade tutorial flag is set, showing the window puts a hand at the upgrade
 * button, and the first tap there ends the tutorial.
 */
using Core.Data;
using Core.Services;
using Core.Tutorial;
using Project.Fighting.Units.Types;

namespace Core.UI;

/// <summary>Selects unit kinds and sells their upgrades.</summary>
public sealed class UpgradeController : Controller<UpgradeModel, UpgradeWindow>
{
    private static readonly Vector2 HintOffset = new(40, -20);

    private IAnalyticsService _analyticsService = null!;
    private OverlayNotificationSystem _overlayMessage = null!;
    private UITutorialMessage _tutorialMessage = null!;

    public void Construct(
        IAnalyticsService analyticsService, OverlayNotificationSystem overlayMessage, UITutorialMessage tutorialMessage)
    {
        _analyticsService = analyticsService;
        _overlayMessage = overlayMessage;
        _tutorialMessage = tutorialMessage;
    }

    public override void Bind()
    {
        base.Bind();
        _reactiveContainer.Subscribe(_user.GetCurrencyProperty(CurrencyType.Money), _view.SetupMoney);
    }

    public void SelectUnit(UnitType unitType)
    {
        _audioSystem.Play2D(SoundType.UnitChoose);
        _model.SelectUnit(unitType);
        RefreshSelection();
    }

    public void UpgradeUnit()
    {
        if (_model.CanUpgrade())
        {
            Buy(_model.Offer);
        }
        else
        {
            Refuse(_model.Offer);
        }

        // A refused tap ends the tutorial just as a purchase does, because this runs after either
        // branch.
        if (LocalConfig.IsUpgradeTutorial)
        {
            _tutorialMessage.FreeHand();
            LocalConfig.IsUpgradeTutorial = false;
        }
    }

    protected override void OnShowing()
    {
        if (LocalConfig.IsUpgradeTutorial)
        {
            var point = _uiSystem.Camera.WorldToScreen(_view.UpgradeButtonTransform.Position);
            _tutorialMessage.SetupHand(point, HintOffset, 0);
        }
    }

    protected override void UpdateView()
    {
        // The tiles need their kinds first, since RefreshSelection passes over tiles that are not
        // initialised.
        _view.SetupUnits(_model.Units);
        RefreshSelection();
        _view.SetupMoney(_model.MoneyCount);
    }

    protected override void OnHiding() => _tutorialMessage.FreeHand();

    private void Buy(UpgradeOffer offer)
    {
        _hapticService.PlayPreset(HapticPreset.LightImpact);
        _audioSystem.Play2D(SoundType.BuyUpgrade);
        // The offer holds the level from before the purchase, so analytics gets the level being
        // left, and the price stays that of the next level while the model changes below.
        _analyticsService.TrackUpgrade(offer.Profile.Type, offer.Level);
        _model.SpendMoney(offer.Price);
        _model.UpgradeUnit();
        // Comes after both the payment and the upgrade, so the window shows the new level, the
        // price after it and the money that is left.
        RefreshSelection();
    }

    private void Refuse(UpgradeOffer offer)
    {
        _audioSystem.Play2D(SoundType.Denied);
        // At the last level the tap only plays the denied sound, since more money would not help.
        if (!offer.IsMaxLevel)
        {
            _overlayMessage.Show("Not enought money!");
        }
    }

    private void RefreshSelection() =>
        _view.RefreshSelection(_model.SelectedUnitProfile, _model.UnitUpgradeLevel, _model.MoneyCount);
}
