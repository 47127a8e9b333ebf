namespace Core.Services;

/// <summary>The names of the places at which an advertisement may be asked for.</summary>
public static class AdvertisingPlacement
{
    public const string RewardedMultiplyPlacement = "ad_rewarded_continue";
    public const string RewardedShopItemPlacement = "ad_rewarded_shop_item";
    public const string RewardedShopCoinPlacement = "ad_rewarded_get_coins";
    public const string ShopItem = "ad_rewarded_shop_item";
    public const string InterstitialLevelNextPlacement = "ad_interstitial_level_next";
    public const string InterstitialRestartPlacement = "ad_interstitial_level_restart";
    public const string InterstitialInactionPlacement = "ad_interstitial_inaction";
}
