using Musterfield.Scenes.Shell;

namespace Musterfield.Scenes.Checks;

/// <summary>One run of the content check: loads without stopping at a fault, and notes each fault once.</summary>
internal sealed class Inspection(Catalogue catalogue)
{
    private readonly List<string> _faults = [];
    private readonly List<string> _crashes = [];

    public Catalogue Catalogue => catalogue;

    // A recipe that crashes has most likely tripped over a fault that has been noted in better words.
    public IReadOnlyList<string> Faults => _faults.Count > 0 ? _faults : _crashes;

    public Place InFile(string file) => new(this, $"content/{file}");

    /// <param name="source">The recipe's class, with its folder.</param>
    public Place InRecipe(string source) => new(this, $"src/Scenes/{source}.cs");

    public void Report(string fault)
    {
        // A file that cannot be loaded because of another one quotes that one's fault at the end of its own.
        if (!_faults.Exists(known => fault.EndsWith(known, StringComparison.Ordinal)))
        {
            _faults.Add(fault);
        }
    }

    /// <summary>Runs a step of the check, which ends early if something that it needs cannot be loaded.</summary>
    public void Attempt(string subject, Action step)
    {
        try
        {
            step();
        }
        catch (ContentException error)
        {
            Report(error.Message);
        }
        catch (Exception error)
        {
            _crashes.Add($"{subject}: {error.Message}");
        }
    }

    /// <returns>Null if it cannot be loaded.</returns>
    public T? Load<T>(string subject, Func<T> load)
        where T : class
    {
        T? asset = null;
        Attempt(subject, () => asset = load());
        return asset;
    }

    /// <summary>Applies rules to a file, if it can be read.</summary>
    public void Check<T>(string file, Action<T, Place> rules) =>
        Attempt($"content/{file}", () => rules(catalogue.Read<T>(file), InFile(file)));

    /// <summary>Applies rules to the game's one settings asset of a type, if it can be read.</summary>
    public void Check<T>(Action<T, Place> rules)
        where T : SettingsAsset => Check(FileOf<T>(), rules);

    public T? Settings<T>()
        where T : SettingsAsset => Load($"content/{FileOf<T>()}", () => catalogue.Read<T>(FileOf<T>()));

    /// <summary>The files of a folder that have the ending; an editor's or a file manager's leavings do not.</summary>
    public IEnumerable<string> FilesIn(string folder, string ending = ".json") =>
        catalogue.Files.List(folder).Where(file => file.EndsWith(ending, StringComparison.Ordinal));

    private static string FileOf<T>() =>
        BootScene.SettingsAssets.Append(BootScene.LoadingSettingsAsset).Single(asset => asset.Type == typeof(T)).Id;
}
