using System.Text.Json.Serialization;
using Core.Data;

namespace Core.Services;

/// <summary>A bundle on offer. Its base cost is in US dollars.</summary>
public sealed record BundlePackConfig(
    string ProductSKU,
    float BaseCost,
    [property: JsonConverter(typeof(JsonNumberEnumConverter<BundleType>))] BundleType BundleType,
    CurrencyType CurrencyType,
    string OfferName,
    float DiscountPercent,
    int Duration,
    RewardItem[] RewardItems);
