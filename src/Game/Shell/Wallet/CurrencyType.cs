namespace Core.Data;

/// <summary>What a price is asked in. The wallet holds only money.</summary>
public enum CurrencyType
{
    Money = 0,
    Gem = 1,
    Hard = 3,
    Ads = 10,
    Free = 100,
    Locked = 200,
}
