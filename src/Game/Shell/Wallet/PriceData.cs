namespace Core.Data;

/// <summary>A price: an amount of a currency, or a store product for <see cref="CurrencyType.Hard"/>.</summary>
public sealed record PriceData(CurrencyType Type, float Count = 0, string? Sku = null);
