namespace Core.Services;

/// <summary>The advertisements of the build's edition.</summary>
public interface IAdvertisingService : IService
{
    /// <summary>Calls back with whether the reward was earned.</summary>
    void ShowRewarded(string placementName, Action<bool>? callback = null);

    bool IsRewardedAvailable();

    void ShowInterstitial(string placementName);

    bool IsInterstitialAvailable();

    void ShowBanner();

    void HideBanner();
}
