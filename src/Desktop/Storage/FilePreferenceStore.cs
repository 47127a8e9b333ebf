/*
 * Loads and saves the preferences, and keeps damaged ones for inspection. Save writes a complete
 * draft beside the real file and then swaps it in, which turns the previous version into the
 * backup. Load tries the real file, then the backup, then starts empty. Files that cannot be
 * parsed are renamed by Read, and SetAside stores a text under the same kind of name.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Musterfield.Desktop.Storage;

/// <summary>The preferences as one JSON file, replaced in one step so that no kill or power cut tears it.</summary>
public sealed class FilePreferenceStore(string folder, ILog log) : IPreferenceStore
{
    private static readonly JsonWriterOptions Readable = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string _path = Path.Combine(folder, "preferences.json");

    private string BackupPath => _path + ".bak";

    private string DraftPath => _path + ".tmp";

    public IReadOnlyDictionary<string, object> Load() => Read(_path) ?? Read(BackupPath) ?? [];

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        WriteToDisk(DraftPath, file => Write(file, values));
        // Replacing needs a file to replace. There is none on the first save or after a damaged
        // one was set aside, and then a plain move leaves the existing backup untouched.
        if (File.Exists(_path))
        {
            File.Replace(DraftPath, _path, BackupPath);
        }
        else
        {
            File.Move(DraftPath, _path);
        }
    }

    public void SetAside(string name, string text) =>
        WriteToDisk(FreeDamagedPath(name), file => file.Write(Encoding.UTF8.GetBytes(text)));

    private static void WriteToDisk(string path, Action<Stream> write)
    {
        using var file = File.Create(path);
        write(file);
        // The contents must be on the disk before the draft takes the real name, or a power cut
        // could leave that name on an incomplete file.
        file.Flush(flushToDisk: true);
    }

    private static void Write(Stream file, IReadOnlyDictionary<string, object> values)
    {
        using var json = new Utf8JsonWriter(file, Readable);
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is int number)
            {
                json.WriteNumber(key, number);
            }
            else
            {
                // Values are ints or strings. Another type fails the cast here, while the real
                // file is still as it was.
                json.WriteString(key, (string)value);
            }
        }

        json.WriteEndObject();
    }

    private static Dictionary<string, object> Parse(string path)
    {
        using var file = File.OpenRead(path);
        using var json = JsonDocument.Parse(file, new JsonDocumentOptions { AllowDuplicateProperties = false });
        // A root that is not an object, a value such as true and a number such as 1.5 all throw
        // here, and Read treats them as damage.
        return json.RootElement.EnumerateObject().ToDictionary(
            entry => entry.Name,
            object (entry) => entry.Value.ValueKind == JsonValueKind.String
                ? entry.Value.GetString()!
                : entry.Value.GetInt32());
    }

    private Dictionary<string, object>? Read(string path)
    {
        try
        {
            return File.Exists(path) ? Parse(path) : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            var damaged = FreeDamagedPath(Path.GetFileName(path));
            File.Move(path, damaged);
            log.Write(LogLevel.Error, $"{path} is unreadable and was set aside as {damaged}: {error.Message}");
            return null;
        }
    }

    private string FreeDamagedPath(string name)
    {
        // Separators become underscores, so the name cannot lead out of the folder: "a/b c.json"
        // gives "damaged-1-a_b_c.json", or number 2 if that is taken.
        var safeName = string.Concat(name.Select(each => char.IsAsciiLetterOrDigit(each) || each == '.' ? each : '_'));
        return Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"damaged-{number}-{safeName}"))
            .First(path => !Path.Exists(path));
    }
}
