namespace Core.Data;

/// <summary>The purchased bundles, over their saved record.</summary>
public sealed class Consumable(Storage storage) : StorageObject<ConsumableStorageData>(storage), IConsumable
{
    public event Action<BundleType>? Purchased;

    public void Purchase(BundleType bundleType)
    {
        ConcreteData.PurchasedShopBundles[bundleType] = DateTime.Now;
        Save();
        Purchased?.Invoke(bundleType);
    }

    public bool IsBundlePurchased(BundleType bundleType) => ConcreteData.PurchasedShopBundles.ContainsKey(bundleType);

    public DateTime GetBundlePurchaseTime(BundleType bundleType) =>
        ConcreteData.PurchasedShopBundles.GetValueOrDefault(bundleType, DateTime.MinValue);
}
