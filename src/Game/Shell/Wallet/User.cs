/*
 * Keeps the money balance in an observable property and the upgrade levels directly in the saved
 * record. Spend and ClaimReward change the balance through ChangeBalance, whose effect reaches the
 * record through the SaveMoney subscription, and then raise CurrencyChanged. Upgrade edits the
 * record and saves it itself. Initialize must run first, as it loads the balance and subscribes.
 */
using Project.Fighting.Units.Types;

namespace Core.Data;

/// <summary>The wallet and the upgrade levels, kept in step with their saved record.</summary>
public sealed class User(Storage storage) : StorageObject<UserStorageData>(storage), IUser
{
    private readonly ObservableProperty<int> _money = new(0);

    public event Action<CurrencyType, int>? CurrencyChanged;

    public event Action<UnitType>? Upgraded;

    public override void Initialize()
    {
        base.Initialize();
        _money.Value = ConcreteData.MoneyCount;
        // Subscribed after the load, so that setting the balance above is not itself treated as a
        // change to save.
        ReactiveContainer.Subscribe(_money, SaveMoney);
    }

    /// <summary>
    /// Another currency gives false here, whereas Spend and GetCurrencyProperty throw for it.
    /// </summary>
    public bool CanSpend(CurrencyType type, int count) => type == CurrencyType.Money && _money.Value >= count;

    public void Spend(CurrencyType type, int count)
    {
        // Widened before negation, because the negative of int.MinValue does not fit in an int.
        ChangeBalance(type, -(long)count);
        CurrencyChanged?.Invoke(type, count);
    }

    public void ClaimReward(RewardItem[] rewards) => Array.ForEach(rewards, ClaimReward);

    public void ClaimReward(RewardItem reward)
    {
        var type = reward.RewardType.GetCurrencyType();

        // A ranged reward draws anew on every read, and what is reported must be what was paid.
        var count = reward.Count;
        ChangeBalance(type, count);
        CurrencyChanged?.Invoke(type, count);
    }

    public void Upgrade(UnitType unitType)
    {
        // A kind without an entry counts as level 0, so its first upgrade stores 1.
        ConcreteData.UnitUpgrades[unitType] = GetUpgradeLevel(unitType).SaturatingAdd(1);
        Upgraded?.Invoke(unitType);
        Save();
    }

    public int GetUpgradeLevel(UnitType unitType)
    {
        // Leaves an existing level alone and enters a missing kind as 0, so the read below cannot
        // fail. The new entry is not saved by this call.
        ConcreteData.UnitUpgrades.TryAdd(unitType, 0);
        return ConcreteData.UnitUpgrades[unitType];
    }

    public IReadOnlyObservableProperty<int> GetCurrencyProperty(CurrencyType currencyType) => GetBalance(currencyType);

    private ObservableProperty<int> GetBalance(CurrencyType type) =>
        type == CurrencyType.Money ? _money : throw CurrencyHelper.NotFound(type);

    private void ChangeBalance(CurrencyType type, long change)
    {
        var balance = GetBalance(type);
        balance.Value = balance.Value.SaturatingAdd(change);
    }

    private void SaveMoney(int money)
    {
        ConcreteData.MoneyCount = money;
        Save();
    }
}
