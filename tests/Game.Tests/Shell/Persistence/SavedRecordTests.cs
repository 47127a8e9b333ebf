/*
 * Covers the saved records as JSON text: what a first run writes, what hand-written or damaged
 * text loads as, and when changes reach the store. Most tests put text into a MemoryStore, boot a
 * game over it, and compare the values read through the data services or the text stored
 * afterwards. A damaged record is moved to the store's Damaged entries and replaced by defaults,
 * while the other records keep their content. If it cannot be moved, the game fails and the stored
 * text must stay as it was.
 */
using Core.Data;
using Musterfield.Playtest.Bots;
using Musterfield.Playtest.Headless;
using Project.Fighting.Units.Types;

namespace Musterfield.Game.Tests.Shell.Persistence;

public sealed class SavedRecordTests
{
    /// <summary>
    /// The store holds each record under one of these names, so changing a name would cut existing
    /// saves off from their data.
    /// </summary>
    private const string UserKey = "Core.Data.UserStorageData";
    private const string ProgressKey = "Core.Data.ProgressDataStorageData";
    private const string LevelKey = "Core.Data.LevelStorageData";
    private const string ConsumableKey = "Core.Data.ConsumableStorageData";

    /// <summary>
    /// Compared as exact text, so the field order and indentation are part of what is checked.
    /// </summary>
    private const string NewUser = """
        {
          "MoneyCount": 1000,
          "UnitUpgrades": {}
        }
        """;

    /// <summary>
    /// A new player already has units 0 and 1 and buff 0, which are added to the record and not
    /// only assumed when reading.
    /// </summary>
    private const string NewProgress = """
        {
          "CurrentTrophy": 0,
          "MaxTrophy": 0,
          "SelectedLocation": 0,
          "ProgressData": {},
          "ClaimedRewards": {},
          "NewUnits": [
            0,
            1
          ],
          "NewBuffs": [
            0
          ],
          "NewSpells": []
        }
        """;

    private const string NewConsumable = """
        {
          "PurchasedShopBundles": {}
        }
        """;

    [Fact]
    public void A_first_run_stores_the_four_records_to_the_character()
    {
        using var game = GameDriver.Boot();

        // Dictionaries compare without regard to order, but a fifth stored value would fail the
        // test.
        Assert.Equal(
            new Dictionary<string, object>
            {
                [ProgressKey] = NewProgress,
                [LevelKey] = "{}",
                [ConsumableKey] = NewConsumable,
                [UserKey] = NewUser,
            },
            game.Store.Values);
    }

    [Fact]
    public void Records_written_by_hand_load_and_are_stored_back_in_the_one_form()
    {
        var store = new MemoryStore();
        // A unit key may be a name or a number. The missing MoneyCount takes its default of 1000.
        store.Values[UserKey] = """{"UnitUpgrades":{"Archer":3,"55":1}}""";
        store.Values[ConsumableKey] = """{ "PurchasedShopBundles": { "7": "2024-03-05T07:08:09.5Z" } }""";
        // The fields are out of order and location 1 has no IsCompleted, so the stored result
        // shows that order is restored and gaps are filled.
        store.Values[ProgressKey] = """
            { "NewSpells": [2], "NewBuffs": [5, 0], "NewUnits": [1], "SelectedLocation": 1, "CurrentTrophy": 9,
              "ClaimedRewards": { "1": [2] }, "MaxTrophy": 11,
              "ProgressData": { "0": { "Time": 4, "IsCompleted": true }, "1": { "Time": 12 } } }
            """;

        using (var game = GameDriver.Boot(store: store))
        {
            var progress = game.Resolve<IProgressData>();
            Assert.Equal((9, 11, 1), (progress.CurrentTrophy, progress.MaxTrophy, progress.SelectedLocation));
            Assert.True(progress.IsStageRewardClaimed(1, 2));
            Assert.Equal(3, game.Resolve<IUser>().GetUpgradeLevel(UnitType.Archer));
            Assert.Equal(
                new DateTime(2024, 3, 5, 7, 8, 9, 500, DateTimeKind.Utc),
                game.Resolve<IConsumable>().GetBundlePurchaseTime((BundleType)7));
        }

        // Read after the game has closed, so anything written on closing is included.
        Assert.StartsWith(
            """
            {
              "MoneyCount": 1000,
              "UnitUpgrades": {
                "Archer": 3,
                "55": 1
            """,
            (string)store.Values[UserKey]);
        // Only missing starter cards are added, at the end: units [1] become [1, 0], while buffs
        // [5, 0] already hold theirs and stay as they are.
        Assert.Equal(
            """
            {
              "CurrentTrophy": 9,
              "MaxTrophy": 11,
              "SelectedLocation": 1,
              "ProgressData": {
                "0": {
                  "IsCompleted": true,
                  "Time": 4
                },
                "1": {
                  "IsCompleted": false,
                  "Time": 12
                }
              },
              "ClaimedRewards": {
                "1": [
                  2
                ]
              },
              "NewUnits": [
                1,
                0
              ],
              "NewBuffs": [
                5,
                0
              ],
              "NewSpells": [
                2
              ]
            }
            """,
            store.Values[ProgressKey]);
        // DateTime equality ignores the kind, so the Z in this text is what shows that the time
        // was kept as UTC.
        Assert.Contains("\n    \"7\": \"2024-03-05T07:08:09.5Z\"\n", (string)store.Values[ConsumableKey]);
    }

    [Fact]
    public void A_purchase_time_is_stored_with_its_offset_unescaped()
    {
        using var game = GameDriver.Boot();
        var consumable = game.Resolve<IConsumable>();

        consumable.Purchase((BundleType)3);
        // Changes are written during a step, so without this one the store would not yet hold the
        // purchase.
        game.Step();

        Assert.True(consumable.IsBundlePurchased((BundleType)3));
        Assert.Equal(DateTime.MinValue, consumable.GetBundlePurchaseTime((BundleType)4));
        Assert.Matches(
            """ "3": "\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d(\.\d{1,7})?[+-]\d\d:\d\d"\n""",
            (string)game.Store.Values[ConsumableKey]);
    }

    /// <summary>
    /// Besides broken JSON, a record is unreadable if it has an unknown field or unit name, null or
    /// text for a number, a number beyond int such as 99999999999, or a lone surrogate in a key.
    /// The 42 is a stored value that is not text at all.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "MoneyCount": 5""")]
    [InlineData("""{ "MoneyCount": "plenty" }""")]
    [InlineData("""{ "MoneyCount": 5, "Gems": 1 }""")]
    [InlineData("""{ "UnitUpgrades": { "Dragon": 1 } }""")]
    [InlineData("""{ "MoneyCount": null }""")]
    [InlineData("""{ "MoneyCount": 99999999999 }""")]
    [InlineData("""{ "UnitUpgrades": { "Warrior": null } }""")]
    [InlineData("""{ "UnitUpgrades": { "99999999999": 1 } }""")]
    [InlineData("""{ "UnitUpgrades": { "\ud800": 1 } }""")]
    [InlineData("""{ "\ud800": 1 }""")]
    [InlineData(42)]
    public void An_unreadable_record_is_set_aside_and_play_goes_on_with_its_defaults(object stored)
    {
        var store = Saves.Returning(trophies: 1);
        store.Values[UserKey] = stored;
        using var game = GameDriver.Boot(store: store);

        game.Resolve<IUser>().Spend(CurrencyType.Money, 100);
        game.Step();

        Assert.Contains(UserKey, Assert.Single(game.Recorder.TakeErrors()));
        Assert.Equal(new Dictionary<string, string> { [UserKey] = $"{stored}" }, store.Damaged);
        // 1000 less 100 gives 900, so even where the damaged text held a readable 5 for the money,
        // none of it was used.
        Assert.Contains("\"MoneyCount\": 900", (string)store.Values[UserKey]);
        // The progress record keeps its trophy, so one damaged record does not reset the others.
        Assert.Equal(1, game.Resolve<IProgressData>().CurrentTrophy);
    }

    [Fact]
    public void A_record_that_cannot_be_set_aside_ends_the_game_and_is_not_overwritten()
    {
        var store = new MemoryStore();
        store.Values[UserKey] = "{";
        var log = new Recorder();
        // The host is put together by hand so that the runtime works on the store that refuses to
        // set records aside.
        var host = new Host(
            log, ContentFolder.Shipped, new NoRoomAside(store), new BlankRasteriser(), null!, log, log);

        using (var runtime = new Runtime(host, seed: 1))
        {
            using var user = new User(new Storage());
            // The exception reaches the caller and is also kept as the runtime's failure.
            Assert.Throws<IOException>(user.Initialize);
            Assert.IsType<IOException>(runtime.Failure);
        }

        // Checked once the runtime is disposed, since a save on closing could also have replaced
        // the text.
        Assert.Equal("{", store.Values[UserKey]);
    }

    [Fact]
    public void Unreadable_progress_still_gets_its_starter_cards()
    {
        var store = new MemoryStore();
        // Valid JSON, but a list where an object is needed, so the record counts as unreadable.
        store.Values[ProgressKey] = "[]";
        using var game = GameDriver.Boot(store: store);

        Assert.Single(game.Recorder.TakeErrors());
        Assert.Equal(NewProgress, store.Values[ProgressKey]);
    }

    [Fact]
    public void Collections_stored_as_null_read_as_empty()
    {
        var store = new MemoryStore();
        store.Values[UserKey] = """{ "UnitUpgrades": null }""";
        store.Values[ConsumableKey] = """{ "PurchasedShopBundles": null }""";
        store.Values[ProgressKey] = """
            { "ProgressData": null, "ClaimedRewards": null, "NewUnits": null, "NewBuffs": null, "NewSpells": null }
            """;

        // Booting and closing is enough to have the records rewritten, with empty collections in
        // place of null and the starter cards added.
        GameDriver.Boot(store: store).Dispose();

        Assert.Equal(NewUser, store.Values[UserKey]);
        Assert.Equal(NewConsumable, store.Values[ConsumableKey]);
        Assert.Equal(NewProgress, store.Values[ProgressKey]);
    }

    [Fact]
    public void Entries_stored_as_null_read_as_missing()
    {
        var store = new MemoryStore();
        // The keys are present but hold null, so a lookup that only tests for the key would still
        // meet a null.
        store.Values[ProgressKey] = """{ "ProgressData": { "0": null }, "ClaimedRewards": { "0": null } }""";
        using var game = GameDriver.Boot(store: store);
        var progress = game.Resolve<IProgressData>();

        Assert.False(progress.GetProgressData(0).IsCompleted);
        Assert.False(progress.IsStageRewardClaimed(0, 0));
    }

    /// <summary>
    /// These numbers fit an int, so the record loads as it is and play itself has to cope with the
    /// extremes.
    /// </summary>
    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_save_with_numbers_that_play_never_reaches_can_still_be_played(int number)
    {
        var store = Saves.Returning();
        // With two dollar signs only doubled braces insert a value; the single ones are JSON. The
        // number also serves as a unit key.
        store.Values[UserKey] = $$"""
            { "MoneyCount": {{number}}, "UnitUpgrades": { "Warrior": {{number}}, "{{number}}": 1 } }
            """;
        // The completed location 2147483646 leaves a huge gap after the first ones, and the unit
        // list holds a number in place of known cards.
        store.Values[ProgressKey] = $$"""
            { "CurrentTrophy": {{number}}, "MaxTrophy": {{number}}, "SelectedLocation": {{number}},
              "NewUnits": [{{number}}], "ProgressData": { "{{int.MaxValue - 1}}": { "IsCompleted": true } } }
            """;
        using var game = GameDriver.Boot(store: store);
        var bot = new CarefulBot(game);

        bot.StartBattle();
        bot.PlayRound(game.Battle!);

        // The odd values must be accepted, not avoided by setting the record aside and playing
        // with defaults.
        Assert.Empty(store.Damaged);
    }

    [Fact]
    public void The_price_and_the_level_of_an_upgrade_reach_the_device_in_one_write_within_the_frame()
    {
        using var game = GameDriver.Boot();
        var user = game.Resolve<IUser>();
        // Counted after booting, because the first run has already written its records.
        var writes = game.Store.SaveCount;

        user.Spend(CurrencyType.Money, 300);
        user.Upgrade(UnitType.Warrior);
        game.Step();

        // Two changes and one step give one write, so the store never holds the price paid without
        // the upgrade: 1000 less 300 leaves 700, beside Warrior at 1.
        Assert.Equal(writes + 1, game.Store.SaveCount);
        Assert.Matches("""(?s)"MoneyCount": 700,.*"Warrior": 1""", (string)game.Store.Values[UserKey]);
    }

    /// <summary>
    /// Passes loading and saving on to the real store, so only setting aside fails and any
    /// overwriting would show in that store.
    /// </summary>
    private sealed class NoRoomAside(MemoryStore store) : IPreferenceStore
    {
        public IReadOnlyDictionary<string, object> Load() => store.Load();

        public void Save(IReadOnlyDictionary<string, object> values) => store.Save(values);

        public void SetAside(string name, string text) => throw new IOException("The disk is full.");
    }
}
