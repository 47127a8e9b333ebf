namespace Musterfield.Desktop.Storage;

/// <summary>The folder of the save and the logs, held against other copies of the game until it is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private const int LogLimit = 512 * 1024;

    private readonly FileStream _lock;

    private DataFolder(string path, FileStream heldLock)
    {
        _lock = heldLock;
        ErrorLogPath = Path.Combine(path, "errors.log");
        Log = new FileLog(new CappedFile(ErrorLogPath, LogLimit));
        Store = new FilePreferenceStore(path, Log);
        Publisher = new LocalPublisherSdk(new CappedFile(Path.Combine(path, "events.log"), LogLimit).Append);
    }

    /// <summary>Where this platform keeps a program's files.</summary>
    public static string UsualPath => SDL_GetPrefPath("", "Musterfield")
        ?? throw new HostException($"Could not find a folder to save in: {SDL_GetError()}");

    public string ErrorLogPath { get; }

    public ILog Log { get; }

    public IPreferenceStore Store { get; }

    public IPublisherSdk Publisher { get; }

    /// <exception cref="HostException">The folder cannot be written, or another copy holds it.</exception>
    public static DataFolder Open(string path)
    {
        path = Path.GetFullPath(path);
        try
        {
            Directory.CreateDirectory(path);
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(path, Lock(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new HostException($"The data folder {path} cannot be written: {error.Message}", error);
        }
    }

    public void Dispose() => _lock.Dispose();

    // The system drops the lock with the process, so a killed game never leaves a stale one.
    private static FileStream Lock(string path)
    {
        try
        {
            return File.Open(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error)
        {
            throw new HostException($"Another copy of the game is already using {path}.", error);
        }
    }
}
