namespace Core;

/// <summary>Writes to the log with a mark that tells a developer's notes from the engine's.</summary>
public static class DebugSafe
{
    public static void Log(object? message) => Write(LogLevel.Information, message);

    public static void LogWarning(object? message) => Write(LogLevel.Warning, message);

    public static void LogError(object? message) => Write(LogLevel.Error, message);

    public static void LogException(Exception exception) => Runtime.Current.Log.Error(exception);

    private static void Write(LogLevel level, object? message) =>
        Runtime.Current.Log.Write(level, $"~[Debug]~ {message}");
}
