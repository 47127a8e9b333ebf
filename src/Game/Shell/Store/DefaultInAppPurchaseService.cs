/*
 * Answers purchases and product queries from the configured bundles, with no payment involved.
 * InitiatePurchase runs the callback first and then raises Purchased with the type of the bundle
 * found for the SKU. Construct must supply the settings before either is used.
 */
using Core.Data;

namespace Core.Services;

/// <summary>A store with nothing behind it: always ready, and every purchase succeeds at once.</summary>
public sealed class DefaultInAppPurchaseService : IInAppPurchaseService
{
    private const string CurrencyCode = "USD";

    private InAppSettings _inAppSettings = null!;

    /// <summary>
    /// Handlers are discarded because IsInitialized is true from the start and no later moment
    /// exists to announce. Callers must check that property rather than wait for the event.
    /// </summary>
    public event Action? Initialized
    {
        add { }
        remove { }
    }

    public event Action<BundleType>? Purchased;

    public bool IsInitialized => true;

    public void Construct(InAppSettings inAppSettings) => _inAppSettings = inAppSettings;

    public void Init()
    {
    }

    public void InitiatePurchase(string productSku, Action? callback = null)
    {
        callback?.Invoke();
        if (_inAppSettings.GetBundle(productSku) is { } bundle)
        {
            Purchased?.Invoke(bundle.BundleType);
        }
    }

    public void RestorePurchases()
    {
    }

    public Product? GetProduct(string productSku) =>
        _inAppSettings.GetBundle(productSku) is { } bundle ? ToProduct(bundle) : null;

    /// <summary>
    /// The SKU doubles as the product's id, and a base cost of 5 gives the price string "5 USD".
    /// </summary>
    private static Product ToProduct(BundlePackConfig bundle) => new(
        bundle.ProductSKU,
        bundle.ProductSKU,
        Price: bundle.BaseCost,
        PriceString: $"{bundle.BaseCost} {CurrencyCode}",
        CurrencyCode: CurrencyCode);
}
