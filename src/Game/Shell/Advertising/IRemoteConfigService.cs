namespace Core.Services;

/// <summary>The publisher's pacing of advertisements, in seconds.</summary>
public interface IRemoteConfigService : IService
{
    bool IsInterstitialEnabled { get; }

    /// <summary>The least time from a rewarded advertisement to the next interstitial.</summary>
    int InterstitialTimerAfterRv { get; }

    int InterstitialTimer { get; }

    int FirstInterstitialDelay { get; }
}
