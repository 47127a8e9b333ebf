using Project.Fighting.Units.Types;

namespace Core.Data;

/// <summary>The player's wallet and unit upgrades. Every change is saved at once.</summary>
public interface IUser
{
    /// <summary>Carries the amount gained or spent, positive either way.</summary>
    event Action<CurrencyType, int>? CurrencyChanged;

    event Action<UnitType>? Upgraded;

    bool CanSpend(CurrencyType type, int count);

    /// <summary>Takes the amount whatever the balance: the caller checks the price first.</summary>
    void Spend(CurrencyType type, int count);

    void ClaimReward(RewardItem[] rewards);

    void ClaimReward(RewardItem reward);

    /// <summary>Raises the kind's level by one. Paying for it is a separate <see cref="Spend"/>.</summary>
    void Upgrade(UnitType unitType);

    int GetUpgradeLevel(UnitType unitType);

    IReadOnlyObservableProperty<int> GetCurrencyProperty(CurrencyType currencyType);
}
