/*
 * Defines how the game buys and looks up products by SKU, while completed purchases are announced
 * by bundle type instead.
 */
using Core.Data;

namespace Core.Services;

/// <summary>The store of the build's edition.</summary>
public interface IInAppPurchaseService : IService
{
    event Action? Initialized;

    event Action<BundleType>? Purchased;

    bool IsInitialized { get; }

    void InitiatePurchase(string productSku, Action? callback = null);

    void RestorePurchases();

    Product? GetProduct(string productSku);
}
