namespace Core.Data;

/// <summary>Converts between what a reward pays and the currency that it lands in.</summary>
public static class CurrencyHelper
{
    public static CurrencyType GetCurrencyType(this RewardType rewardType) =>
        rewardType == RewardType.Money ? CurrencyType.Money : throw NotFound(rewardType);

    public static RewardType GetRewardType(this CurrencyType currencyType) =>
        currencyType == CurrencyType.Money ? RewardType.Money : throw NotFound(currencyType);

    internal static ArgumentException NotFound<T>(T value)
        where T : Enum => new($"Not found {typeof(T).Name} - {value}");
}
