namespace Core.Data;

/// <summary>Remembers when each kind of bundle was last bought.</summary>
public interface IConsumable
{
    event Action<BundleType>? Purchased;

    void Purchase(BundleType bundleType);

    bool IsBundlePurchased(BundleType bundleType);

    /// <summary>The smallest date-time for a kind that was never bought.</summary>
    DateTime GetBundlePurchaseTime(BundleType bundleType);
}
