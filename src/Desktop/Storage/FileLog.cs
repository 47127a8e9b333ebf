namespace Musterfield.Desktop.Storage;

/// <summary>Keeps errors in a file, with their time. Warnings only reach the terminal.</summary>
internal sealed class FileLog(CappedFile errors) : ILog
{
    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            errors.Append($"{DateTime.UtcNow:u} {message}");
        }
        else if (level == LogLevel.Warning)
        {
            Console.Error.WriteLine($"musterfield: {message}");
        }
    }
}
