namespace Core;

/// <summary>Restarts and stops the cancellation source that an owner keeps for one running effect.</summary>
public static class TaskUtil
{
    /// <summary>Cancels the effect that is running, and gives the token for the next.</summary>
    public static CancellationToken RefreshToken(ref CancellationTokenSource? tokenSource)
    {
        CancelToken(ref tokenSource);
        tokenSource = new CancellationTokenSource();
        return tokenSource.Token;
    }

    public static void CancelToken(ref CancellationTokenSource? tokenSource)
    {
        using var source = tokenSource;
        tokenSource = null;
        try
        {
            // A container leaves its ended sources in their owners' fields; they must not cost an exception each.
            if (source is { IsCancellationRequested: false })
            {
                source.Cancel();
            }
        }
        catch (ObjectDisposedException)
        {
            // Whoever disposed the source has already given up its effect.
        }
    }
}
