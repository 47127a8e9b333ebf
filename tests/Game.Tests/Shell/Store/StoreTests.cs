/*
 * Swaps a one-bundle text in for the store settings and checks both sides of it. The first test
 * boots the game and buys through the resolved service, noting callbacks and events in one list so
 * that their order shows. The second reads the settings directly and sends them through their own
 * JSON conversion.
 */
using Core.Data;
using Core.Services;
using Musterfield.Playtest.Headless;

namespace Musterfield.Game.Tests.Shell.Store;

public sealed class StoreTests
{
    private const string OneBundle = """
        { "bundlePackConfigs": [{
            "productSKU": "pack+1", "baseCost": 3, "bundleType": 7, "currencyType": "Hard", "offerName": "King's purse",
            "discountPercent": 10, "duration": 24,
            "rewardItems": [
              { "rewardType": "Money", "count": 500 },
              { "rewardType": "Money", "isInRange": true, "countRange": { "min": 5, "max": 9 } }
            ]
        }] }
        """;

    [Fact]
    public void Every_purchase_calls_back_but_only_a_known_product_is_reported()
    {
        using var game = GameDriver.Boot(content: new EditedContent().Replace("settings/store.json", OneBundle));
        var store = game.Resolve<IInAppPurchaseService>();
        List<string> heard = [];
        store.Purchased += kind => heard.Add($"bought {kind}");

        // Product ids are case-sensitive: the buyer's callback still runs for this one, but no
        // Purchased event follows.
        store.InitiatePurchase("PACK+1", () => heard.Add("unknown"));
        store.InitiatePurchase("pack+1", () => heard.Add("known"));

        // The callback of a known product comes before its Purchased event.
        Assert.Equal(["unknown", "known", "bought 7"], heard);
        Assert.Null(store.GetProduct("PACK+1"));
        Assert.Equal("3 USD", store.GetProduct("pack+1")?.PriceString);
        // Products are equal when their second argument matches, whatever the first one is.
        Assert.Equal(new Product("another id", "pack+1"), store.GetProduct("pack+1"));
    }

    [Fact]
    public void The_bundles_survive_the_trip_through_text_and_a_bad_text_changes_nothing()
    {
        using var game = new HeadlessGame(content: new EditedContent().Replace("settings/store.json", OneBundle));
        var original = game.Runtime.Content.Read<InAppSettings>("settings/store.json");
        var copy = new InAppSettings { BundlePackConfigs = [] };

        original.ConvertConfigToJson();
        copy.ConvertJsonToConfig(original.FormattedJsonData);
        // The failed parse must leave the bundles read by the previous call in place.
        copy.ConvertJsonToConfig("not a list");

        var bundle = copy.GetBundle((BundleType)7)!;
        // The copy's own reward list is put into the expected value, so this compares the other
        // members; the rewards are checked below.
        Assert.Equal(original.BundlePackConfigs[0] with { RewardItems = bundle.RewardItems }, bundle);
        Assert.Equal(500, bundle.RewardItems[0].Count);
        Assert.True(bundle.RewardItems[1] is { IsInRange: true, CountRange: { Min: 5, Max: 9 } });
    }
}
