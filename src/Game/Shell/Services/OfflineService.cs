using Core.Data;

namespace Core.Services;

/// <summary>Stamps the device with the time at which its scope ends.</summary>
public sealed class OfflineService : IOfflineService, IDisposable
{
    public DateTime LastSession => LocalConfig.LastSessionTime;

    public void SaveLastSession() => LocalConfig.LastSessionTime = DateTime.Now;

    public void Dispose() => SaveLastSession();
}
