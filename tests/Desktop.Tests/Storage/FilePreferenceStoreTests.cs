/*
 * Checks that saved preferences survive damage and failed writes. The tests save through the
 * store, spoil its files by hand, then load again and look at the values, the files set aside and
 * the errors logged. The store keeps a main file and a backup holding the save before it.
 */
using Musterfield.Desktop.Storage;
using Musterfield.Playtest.Headless;

namespace Musterfield.Desktop.Tests.Storage;

public sealed class FilePreferenceStoreTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly Recorder _log = new();

    /// <summary>
    /// Makes a new store on every use, so a Load sees only what is on disk and nothing remembered
    /// from a Save.
    /// </summary>
    private FilePreferenceStore Store => new(_folder.Root, _log);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Integers_and_strings_come_back_as_they_were_saved()
    {
        // The string "12" must not come back as a number, and the text holds characters that JSON
        // has to escape.
        var values = new Dictionary<string, object> { ["coins"] = -3, ["digits"] = "12", ["text"] = "{\n\"é\": \\}" };
        Assert.Empty(Store.Load());

        Store.Save(values);

        Assert.Equal(values, Store.Load());
        Assert.Empty(_log.Errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("{ \"coins\": 2.5 }")]
    [InlineData("{ \"coins\": [2] }")]
    [InlineData("{ \"coins\": 2, \"coins\": 3 }")]
    public void A_garbled_store_is_set_aside_whole_and_never_replaces_the_backup(string garbled)
    {
        // The second save moves the first into the backup, so one coin is what Load falls back on.
        Store.Save(Coins(1));
        Store.Save(Coins(2));
        File.WriteAllText(_folder["preferences.json"], garbled);

        Assert.Equal(Coins(1), Store.Load());
        Assert.Equal([garbled], _folder.Damaged);
        Assert.Single(_log.Errors);

        // This save follows a garbled main file. With the main file then deleted, Load shows that
        // the backup still holds one coin and was not overwritten by the garbled text.
        Store.Save(Coins(3));
        File.Delete(_folder["preferences.json"]);
        Assert.Equal(Coins(1), Store.Load());
    }

    [Fact]
    public void With_the_backup_garbled_too_the_game_starts_afresh_and_nothing_set_aside_is_overwritten()
    {
        File.WriteAllText(_folder["preferences.json"], "first");
        File.WriteAllText(_folder["preferences.json.bak"], "second");

        Assert.Empty(Store.Load());
        // The name holds path characters and is used twice. Both texts must land as separate files
        // directly in the root, where Damaged looks.
        Store.SetAside("../Record`1", "third");
        Store.SetAside("../Record`1", "fourth");

        Assert.Equal(["first", "fourth", "second", "third"], _folder.Damaged.Order());
    }

    [Fact]
    public void A_failed_write_is_reported_and_leaves_the_last_save()
    {
        Store.Save(Coins(1));
        // A directory under the temporary file's name makes the write fail before the main file is
        // touched. The exception type depends on the platform, so either is accepted.
        var obstacle = Directory.CreateDirectory(_folder["preferences.json.tmp"]);

        Assert.True(Record.Exception(() => Store.Save(Coins(2))) is IOException or UnauthorizedAccessException);
        Assert.Equal(Coins(1), Store.Load());

        obstacle.Delete();
        Store.Save(Coins(2));
        Assert.Equal(Coins(2), Store.Load());
    }

    private static Dictionary<string, object> Coins(int count) => new() { ["coins"] = count };
}
