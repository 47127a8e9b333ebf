namespace Core.Services;

/// <summary>A product of the store. Two are equal when their SKUs are.</summary>
public sealed record Product(
    string Id,
    string Sku,
    string Title = "",
    string Description = "",
    float Price = 0,
    string PriceString = "",
    string CurrencyCode = "",
    SubscriptionInfo? SubscriptionInfo = null)
{
    public SubscriptionInfo? SubscriptionInfo { get; set; } = SubscriptionInfo;

    public bool PurchaseActive { get; set; }

    public bool Equals(Product? other) => Sku == other?.Sku;

    public override int GetHashCode() => Sku.GetHashCode();
}
