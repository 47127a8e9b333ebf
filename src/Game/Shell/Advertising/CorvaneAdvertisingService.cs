namespace Core.Services;

/// <summary>Holds the place of the Corvane edition's advertising, so that such a build fails at start-up.</summary>
public sealed class CorvaneAdvertisingService : IAdvertisingService
{
    public void Init() => throw new NotImplementedException();

    public void ShowRewarded(string placementName, Action<bool>? callback = null) =>
        throw new NotImplementedException();

    public bool IsRewardedAvailable() => throw new NotImplementedException();

    public void ShowInterstitial(string placementName) => throw new NotImplementedException();

    public bool IsInterstitialAvailable() => throw new NotImplementedException();

    public void ShowBanner() => throw new NotImplementedException();

    public void HideBanner() => throw new NotImplementedException();
}
