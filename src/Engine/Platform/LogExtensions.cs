namespace Musterfield.Engine.Platform;

internal static class LogExtensions
{
    /// <summary>Calls into the game, so that one failing object does not take the frame down with it.</summary>
    public static void Guard<T>(this ILog log, T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception error)
        {
            log.Error(error);
        }
    }
}
