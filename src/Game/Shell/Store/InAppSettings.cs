using Core.Data;

namespace Core.Services;

/// <summary>The bundles on offer, with their conversion to and from the text that the designer's tools keep.</summary>
public sealed class InAppSettings : SettingsAsset
{
    public required BundlePackConfig[] BundlePackConfigs { get; set; }

    public string FormattedJsonData { get; set; } = "";

    public BundlePackConfig? GetBundle(string sku) => Array.Find(BundlePackConfigs, bundle => bundle.ProductSKU == sku);

    public BundlePackConfig? GetBundle(BundleType bundleType) =>
        Array.Find(BundlePackConfigs, bundle => bundle.BundleType == bundleType);

    public void ConvertConfigToJson() => FormattedJsonData = JsonHelper.Convert(BundlePackConfigs, prettyPrint: false);

    /// <summary>A text that holds no bundle list changes nothing.</summary>
    public void ConvertJsonToConfig(string jsonData) =>
        BundlePackConfigs = JsonHelper.Convert<BundlePackConfig[]>(jsonData) ?? BundlePackConfigs;
}
