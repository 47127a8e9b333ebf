namespace Core;

/// <summary>Tracks an owner's cancellation sources, to stop them all at once. It stays usable afterwards.</summary>
public sealed class AsyncOperationContainer : IDisposable
{
    private readonly List<CancellationTokenSource> _asyncOperations = [];

    public CancellationToken RefreshToken(ref CancellationTokenSource? tokenSource)
    {
        StopTracking(tokenSource);
        var token = TaskUtil.RefreshToken(ref tokenSource);
        _asyncOperations.Add(tokenSource!);
        return token;
    }

    /// <summary>Leaves a source that this container does not track as it is.</summary>
    public void CancelToken(ref CancellationTokenSource? tokenSource)
    {
        if (StopTracking(tokenSource))
        {
            TaskUtil.CancelToken(ref tokenSource);
        }
    }

    /// <summary>Cancels every source. The owner's fields still refer to them.</summary>
    public void Dispose()
    {
        foreach (var tracked in _asyncOperations.ToArray())
        {
            var source = tracked;
            CancelToken(ref source);
        }

        _asyncOperations.Clear();
    }

    private bool StopTracking(CancellationTokenSource? source) => source is not null && _asyncOperations.Remove(source);
}
