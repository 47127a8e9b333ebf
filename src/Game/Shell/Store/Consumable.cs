/*
 * Answers which bundles were bought, and when, from an observable dictionary that Initialize fills
 * from the saved record. Purchase writes only to that dictionary; its change event leads to
 * SavePurchase, which copies the entry into the record and saves it.
 */
namespace Core.Data;

/// <summary>The purchased bundles, kept in step with their saved record.</summary>
public sealed class Consumable(Storage storage) : StorageObject<ConsumableStorageData>(storage), IConsumable
{
    private ObservableDictionary<BundleType, DateTime> _purchasedShopBundles = new();

    public event Action<BundleType>? Purchased;

    public override void Initialize()
    {
        base.Initialize();
        // Must come before the subscription, which belongs to this one instance: replacing the
        // dictionary later would leave purchases unsaved.
        _purchasedShopBundles = new(ConcreteData.PurchasedShopBundles);
        ReactiveContainer.Subscribe(_purchasedShopBundles.Changed, SavePurchase);
    }

    public void Purchase(BundleType bundleType)
    {
        // Buying the same kind again overwrites its earlier time.
        _purchasedShopBundles[bundleType] = DateTime.Now;
        Purchased?.Invoke(bundleType);
    }

    public bool IsBundlePurchased(BundleType bundleType) => _purchasedShopBundles.ContainsKey(bundleType);

    public DateTime GetBundlePurchaseTime(BundleType bundleType) =>
        IsBundlePurchased(bundleType) ? _purchasedShopBundles[bundleType] : DateTime.MinValue;

    private void SavePurchase(KeyValuePair<BundleType, DateTime> purchase)
    {
        ConcreteData.PurchasedShopBundles[purchase.Key] = purchase.Value;
        Save();
    }
}
