/*
 * Keeps the selected unit kind and reads everything else from the user and the unit settings on
 * demand, so levels and money need no syncing here. UpgradeController checks CanUpgrade, then
 * calls SpendMoney and UpgradeUnit as a pair.
 */
using Core.Data;
using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;

namespace Core.UI;

/// <summary>The player's unit kinds, the one selected among them, and the wallet that pays for its upgrade.</summary>
public sealed class UpgradeModel : Model
{
    private IUser _user = null!;
    private UnitSettings _unitSettings = null!;
    /// <summary>
    /// Gives the screen a kind to show before the player has tapped one.
    /// </summary>
    private UnitType _selectedUnit = UnitType.Warrior;

    public UnitType[] Units =>
        [.. _unitSettings.Settings.Where(profile => profile.IsPlayerUnit).Select(profile => profile.Type)];

    public UnitProfileSettings SelectedUnitProfile => _unitSettings.GetProfile(_selectedUnit)!;

    public int UnitUpgradeLevel => _user.GetUpgradeLevel(_selectedUnit);

    public int MoneyCount => _user.GetCurrencyProperty(CurrencyType.Money).Value;

    /// <summary>
    /// Each read builds a new snapshot. One taken before a purchase keeps the old level and money,
    /// while a later read has the new ones.
    /// </summary>
    internal UpgradeOffer Offer => new(SelectedUnitProfile, UnitUpgradeLevel, MoneyCount);

    public void Construct(IUser user, UnitSettings unitSettings)
    {
        _user = user;
        _unitSettings = unitSettings;
    }

    public void SelectUnit(UnitType unitType) => _selectedUnit = unitType;

    public bool CanUpgrade() => Offer.IsAffordable;

    /// <summary>
    /// Makes no check of its own and raises no level: the caller asks CanUpgrade first and calls
    /// UpgradeUnit afterwards.
    /// </summary>
    public void SpendMoney(PriceData price) => _user.Spend(price.Type, (int)price.Count);

    public void UpgradeUnit() => _user.Upgrade(_selectedUnit);
}
