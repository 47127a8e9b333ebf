namespace Core.Data;

/// <summary>A price: an amount of a currency, or a store product for <see cref="CurrencyType.Hard"/>.</summary>
public sealed record PriceData(
    CurrencyType Type,
    [property: EnabledIf(nameof(Type), [(int)CurrencyType.Money, (int)CurrencyType.Gem], HideMode.Invisible)]
    float Count = 0,
    [property: EnabledIf(nameof(Type), (int)CurrencyType.Hard, HideMode.Invisible)]
    string? Sku = null);
