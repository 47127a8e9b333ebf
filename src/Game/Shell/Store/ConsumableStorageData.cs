namespace Core.Data;

/// <summary>The saved time of the last purchase of each kind of bundle.</summary>
public sealed class ConsumableStorageData : StorageData
{
    public Dictionary<BundleType, DateTime> PurchasedShopBundles { get => field ??= []; init; }
}
