namespace Core.Services;

/// <summary>Fixed answers, with no server behind them.</summary>
public sealed class DefaultRemoteConfigService : IRemoteConfigService
{
    public bool IsInterstitialEnabled => true;

    public int InterstitialTimerAfterRv => 80;

    public int InterstitialTimer => 60;

    public int FirstInterstitialDelay => 120;

    public void Init()
    {
    }
}
