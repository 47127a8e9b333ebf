/*
 * Draws the upgrade screen and forwards its taps to UpgradeController. Preload builds the tiles
 * once, Enable and Disable connect and disconnect their Selected events, and SetupUnits gives them
 * their kinds. After that, RefreshSelection redraws the details and the tiles for the selected
 * kind. The window works out no purchase itself; it rebuilds an UpgradeOffer from the values it is
 * given to choose labels and sprites.
 */
using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;

namespace Core.UI;

/// <summary>The player's collection of unit kinds, with the selected one and its next upgrade in detail.</summary>
public sealed class UpgradeWindow(WindowParts window, UpgradeWindowParts parts)
    : Window<UpgradeModel, UpgradeController>(window)
{
    private UIUnitItem[] _unitItems = [];

    public override bool IsPopup => false;

    public Transform UpgradeButtonTransform => parts.UpgradeButton.Transform;

    public override void Preload()
    {
        base.Preload();
        // One tile for each value of UnitType is enough, as long as the settings list a kind no
        // more than once. Tiles beyond the player's kinds stay hidden.
        _unitItems = Array.ConvertAll(Enum.GetValues<UnitType>(), _ => CreateHiddenItem());
    }

    public override void Enable()
    {
        base.Enable();
        foreach (var item in _unitItems)
        {
            // Enable only reaches tiles that exist, so Preload has to come first. Disable removes
            // the same handlers; otherwise reopening the window would make one tap select twice.
            item.Selected += _controller.SelectUnit;
        }
    }

    public override void Disable()
    {
        base.Disable();
        foreach (var item in _unitItems)
        {
            item.Selected -= _controller.SelectUnit;
        }
    }

    public void SetupUnits(UnitType[] units)
    {
        // Zip pairs by position and stops at the shorter list: with 5 tiles and 3 kinds, the first
        // 3 tiles are initialised and 2 stay hidden.
        foreach (var (item, unit) in _unitItems.Zip(units))
        {
            item.Initialize(unit);
        }

        parts.CollectionLabel.Text = $"Collection ({_unitItems.Count(item => item.IsInitialized)}/{units.Length})";
    }

    public void RefreshSelection(UnitProfileSettings unitProfile, int unitUpgradeLevel, int moneyCount)
    {
        ShowOffer(new UpgradeOffer(unitProfile, unitUpgradeLevel, moneyCount));
        ShowUnit(unitProfile.VisualConfig);
        foreach (var item in _unitItems.Where(item => item.IsInitialized))
        {
            item.Refresh(unitProfile.Type);
        }
    }

    public void SetupMoney(int moneyCount) => parts.CoinLabel.Text = $"{moneyCount}";

    protected override void OnStart()
    {
        base.OnStart();
        parts.UpgradeButton.Clicked += _controller.UpgradeUnit;
    }

    private UIUnitItem CreateHiddenItem()
    {
        var item = _objectResolver.Instantiate(parts.UnitTemplate, parts.UnitParent);
        item.Hide();
        return item;
    }

    private void ShowOffer(UpgradeOffer offer)
    {
        // At the last level, next is the current config again, so both sides of each stat row show
        // the same number.
        var (current, next) = (offer.Current.StatsConfig, offer.Next.StatsConfig);
        parts.UpgradeButton.Image.Sprite = offer.IsAffordable ? parts.GreenSprite : parts.GraySprite;
        // The price belongs to the level being bought. At the last level that would be the price
        // of the level already reached, so "MAX" replaces it.
        parts.PriceLabel.Text = offer.IsMaxLevel ? "MAX" : CalculateHelper.FormatNumber(offer.Price.Count);
        parts.LevelLabel.Text = $"LVL {offer.Level + 1}";
        parts.AttackUpgradeElement.Setup(current.Damage, next.Damage);
        parts.HealthUpgradeElement.Setup(current.Health, next.Health);
    }

    private void ShowUnit(UnitVisualConfig look)
    {
        parts.NameLabel.Text = look.Name;
        parts.DescriptionLabel.Text = look.UnitDescription;

        var figure = parts.Skeleton.Animation;
        figure.SetSkin(look.SkinName);
        // Reset between the change of skin and the new animation, so the loop does not start from
        // the pose of the kind shown before.
        figure.SetToSetupPose();
        figure.Play(look.AnimationName, isLooped: true);
    }
}
