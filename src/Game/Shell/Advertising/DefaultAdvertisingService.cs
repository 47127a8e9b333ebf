using Core.UI;

namespace Core.Services;

/// <summary>Shows nothing and grants every reward, but keeps the pacing of real advertisements, on real time.</summary>
public sealed class DefaultAdvertisingService(
    OverlayNotificationSystem overlayNotificationSystem, IRemoteConfigService remoteConfigService) : IAdvertisingService
{
    // Asking for the notification line is what brings it to life during start-up.
    private readonly OverlayNotificationSystem _overlayNotificationSystem = overlayNotificationSystem;
    private float _nextInterstitialTime;

    private static float Now => Runtime.Current.Clock.RealTime;

    public void Init() => _nextInterstitialTime = Now + remoteConfigService.FirstInterstitialDelay;

    public bool IsRewardedAvailable() => true;

    public void ShowRewarded(string placementName, Action<bool>? callback = null)
    {
        callback?.Invoke(IsRewardedAvailable());
        _nextInterstitialTime = Math.Max(_nextInterstitialTime, Now + remoteConfigService.InterstitialTimerAfterRv);
    }

    public bool IsInterstitialAvailable() => remoteConfigService.IsInterstitialEnabled && _nextInterstitialTime <= Now;

    public void ShowInterstitial(string placementName)
    {
        if (IsInterstitialAvailable())
        {
            _nextInterstitialTime = Now + remoteConfigService.InterstitialTimer;
        }
    }

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }
}
