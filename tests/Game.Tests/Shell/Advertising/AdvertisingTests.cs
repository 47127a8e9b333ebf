/*
 * Steps a headless game until the advertising service offers an interstitial again and measures
 * each wait in real seconds.
 */
using Core.Services;
using Musterfield.Playtest.Headless;

namespace Musterfield.Game.Tests.Shell.Advertising;

public sealed class AdvertisingTests
{
    [Fact]
    public void Interstitials_keep_their_distance_from_the_start_from_each_other_and_from_a_reward()
    {
        using var game = new HeadlessGame();
        // With game time stopped, the waits below can only end if the service counts them in real
        // time.
        game.Runtime.Clock.TimeScale = 0;
        var advertising = new DefaultAdvertisingService(null!, new DefaultRemoteConfigService());
        List<bool> rewards = [];

        advertising.Init();
        advertising.ShowRewarded("", rewards.Add);
        advertising.ShowInterstitial("");
        // The start governs here: the reward just shown would ask for 80 seconds and an
        // interstitial for 60, yet the wait is the full 120.
        Assert.Equal(120, SecondsUntilAvailable(), 0.1f);

        advertising.ShowInterstitial("");
        Assert.Equal(60, SecondsUntilAvailable(), 0.1f);

        advertising.ShowRewarded("");
        Assert.Equal(80, SecondsUntilAvailable(), 0.1f);
        Assert.Equal([true], rewards);

        float SecondsUntilAvailable()
        {
            var start = game.Runtime.Clock.RealTime;
            game.StepUntil(advertising.IsInterstitialAvailable, timeoutSeconds: 200);
            return game.Runtime.Clock.RealTime - start;
        }
    }
}
