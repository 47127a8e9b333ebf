using System.Text;

namespace Musterfield.Desktop.Storage;

/// <summary>A file of lines that drops its oldest ones to stay within a limit in bytes. Any thread may write.</summary>
public sealed class CappedFile(string path, int limit)
{
    private readonly Lock _lock = new();

    /// <summary>Adds a line at once. One that cannot be written is lost: no log is worth stopping play for.</summary>
    public void Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line);
        byte[] entry = [.. bytes.AsSpan(0, Math.Min(bytes.Length, (limit / 2) - 1)), (byte)'\n'];
        lock (_lock)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + entry.Length > limit)
                {
                    KeepNewestHalf();
                }

                File.AppendAllBytes(path, entry);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"musterfield: Could not write {path}: {error.Message}");
            }
        }
    }

    private void KeepNewestHalf()
    {
        var newest = File.ReadAllBytes(path).AsSpan()[^(limit / 2)..];
        File.WriteAllBytes(path, newest[(newest.IndexOf((byte)'\n') + 1)..]);
    }
}
