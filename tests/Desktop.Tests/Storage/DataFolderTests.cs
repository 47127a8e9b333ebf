/*
 * Exercises an open data folder against real files: its exclusive hold, its refusals, and what its
 * publisher and log write. The last test drives CappedFile by itself. Each test gets its own
 * temporary folder, deleted afterwards.
 */
using Musterfield.Desktop.Storage;

namespace Musterfield.Desktop.Tests.Storage;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_second_copy_is_turned_away_until_the_first_has_ended()
    {
        // Neither "new" nor "saves" exists yet, so opening must create both levels.
        using (DataFolder.Open(_folder["new/saves"]))
        {
            var refusal = Assert.Throws<HostException>(() => DataFolder.Open(_folder["new/saves"]));
            Assert.StartsWith("Another copy", refusal.Message);
        }

        // Succeeds only if leaving the using block gave up the first copy's hold.
        DataFolder.Open(_folder["new/saves"]).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_named()
    {
        // A plain file stands where a parent directory is needed, so the folder cannot be created.
        File.WriteAllText(_folder["file"], "");

        var refusal = Assert.Throws<HostException>(() => DataFolder.Open(_folder["file/saves"]));

        Assert.Contains($"{_folder["file/saves"]} cannot be written", refusal.Message);
    }

    [Fact]
    public void Events_and_errors_reach_their_files_at_once_and_other_entries_do_not()
    {
        using var data = DataFolder.Open(_folder.Root);

        data.Publisher.GameStarted(1);
        data.Log.Write(LogLevel.Information, "All is well");
        // The data folder is still open here, so the text must be on disk without waiting for
        // Dispose.
        Assert.Equal("{\"event\":\"game_started\",\"level\":1}\n", File.ReadAllText(_folder["events.log"]));
        Assert.False(File.Exists(_folder["errors.log"]));

        data.Log.Error(new InvalidOperationException("Out of arrows"));
        Assert.Contains("Out of arrows", File.ReadAllText(_folder["errors.log"]));
    }

    [Fact]
    public void A_log_stays_within_its_limit_by_dropping_its_oldest_whole_lines()
    {
        const int Limit = 200;
        var log = new CappedFile(_folder["log"], Limit);
        string[] lines = [.. Enumerable.Range(0, 100).Select(number => $"line {number}")];

        // The first line alone is three times the limit. The file must then shrink to fit, yet not
        // be left empty.
        foreach (var line in lines.Prepend(new string('x', 3 * Limit)))
        {
            log.Append(line);
            Assert.InRange(new FileInfo(_folder["log"]).Length, 1, Limit);
        }

        var kept = File.ReadAllLines(_folder["log"]);
        Assert.True(kept.Length >= 10);
        Assert.Equal(lines[^kept.Length..], kept);
    }
}
