using Core.Data;
using Project.Fighting.Units.Settings;

namespace Core.UI;

/// <summary>The next upgrade of a unit kind, as it looks to a player at that level with that much money.</summary>
internal readonly record struct UpgradeOffer(UnitProfileSettings Profile, int Level, int Money)
{
    public UnitLevelConfig Current => Profile.GetConfig(Level, out _);

    /// <summary>At the last level this is the current one again.</summary>
    public UnitLevelConfig Next => Profile.GetConfig(Level + 1, out _);

    public PriceData Price => Next.UpgradePrice;

    public bool IsMaxLevel => Profile.IsMaxLevel(Level);

    public bool IsAffordable => !IsMaxLevel && Price.Count <= Money;

    public static UpgradeOffer For(UnitProfileSettings profile, IUser user) =>
        new(profile, user.GetUpgradeLevel(profile.Type), user.GetCurrencyProperty(CurrencyType.Money).Value);
}
