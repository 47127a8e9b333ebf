/*
 * Checks the main menu of a running headless game: the trophy track, card announcements, the start
 * button, the stage chest and the tab bar. A test boots a GameDriver over a made-up save, acts by
 * pressing buttons or moving progress on, and then compares texts, sprites, sounds, money or the
 * front controller. Listen has to come before the actions whose sounds are compared, since those
 * lists are matched whole and in order. The track test goes round the progress service and hands
 * its own locations, built by Location, straight to the window.
 */
using Core;
using Core.Configs;
using Core.Data;
using Core.UI;
using Musterfield.Playtest.Headless;
using Project.Fighting.Units.Types;
using Project.GamePlay.Cards;
using Project.GamePlay.Cards.Types;

namespace Musterfield.Game.Tests.UI.Screens;

public sealed class MainScreenTests
{
    /// <summary>
    /// In the first row the track runs from 10 to 30, so 15 trophies fill (15 - 10) / 20 = 0.25.
    /// The card at 15 is already reached and gets no marker, 20 lands at half of 720, and 40 lies
    /// past the end and is held at 720. In the second row both thresholds are 20, so the track
    /// counts from zero: 5 / 20. The third row drops the sixth card, and the last shows an empty
    /// span as full.
    /// </summary>
    [Theory]
    [InlineData(10, 30, 15, new[] { 15, 20, 40 }, 0.25f, new[] { 360f, 720 })]
    [InlineData(20, 20, 5, new[] { 10 }, 0.25f, new[] { 360f })]
    [InlineData(0, 8, 0, new[] { 1, 2, 3, 4, 5, 6 }, 0, new[] { 90f, 180, 270, 360, 450 })]
    [InlineData(0, 0, 0, null, 1, new float[0])]
    public void The_track_runs_between_two_thresholds_and_marks_the_next_five_cards(
        int previous, int threshold, int trophies, int[]? rewards, float fill, float[] markers)
    {
        using var game = GameDriver.Boot(store: Saves.Returning(trophies: trophies));
        var window = game.Find<MainWindow>();
        var location = Location(game, threshold, rewards);

        window.SetupLocationData(Location(game, previous, null), location, location);

        var bar = window.Visible<SlicedFilledImage>().Single();
        // Inactive markers are filtered out because the expected list covers just those that can
        // be seen.
        var shown = bar.Transform.Children.Where(child => child.SceneObject is { Name: "Marker", IsActive: true });
        Assert.Contains($"{trophies}/{threshold}", window.Texts);
        Assert.Equal(fill, bar.fillAmount);
        Assert.Equal(
            markers.Select(x => new Vector2(x, 96)), shown.Cast<RectTransform>().Select(rect => rect.AnchoredPosition));
    }

    /// <summary>
    /// The loop completes battles until the selection moves off location 0, so its cards are due
    /// although the player is already elsewhere.
    /// </summary>
    [Fact]
    public void Cards_of_a_location_left_behind_are_announced_one_to_a_showing()
    {
        using var game = GameDriver.Boot(store: Saves.Returning());
        game.OpenUpgrades();
        while (game.Progress.SelectedLocation == 0)
        {
            game.Progress.Complete();
        }

        var cards = game.Locations[0].LevelConfig.TrophyRewardConfigs.Select(reward => reward.Config).ToArray();
        // With a single card the test could not tell one announcement per showing from all at
        // once.
        Assert.True(cards.Length > 1);
        for (var i = 0; i < cards.Length; i++)
        {
            game.OpenMain();
            Assert.NotNull(game.TakeNewCard());
            // Comparing with the first i + 1 cards checks the order too, and that no later card
            // was marked as shown early.
            Assert.Equal(cards[..(i + 1)], cards.Where(game.Progress.IsNewCardShown));
            // Leaving the menu makes the next OpenMain a new showing, which is what releases the
            // next card.
            game.OpenUpgrades();
        }
    }

    [Theory]
    [InlineData(CardType.Unit, "New Warrior!")]
    [InlineData(CardType.Buff, "New Buff!")]
    [InlineData(CardType.Spell, "New Spell!")]
    public void A_new_card_is_headed_by_its_type(CardType type, string header)
    {
        using var game = GameDriver.Boot(store: Saves.Returning());
        // The trophy count of int.MaxValue frees the lookup from the progress in the save. First
        // throws if the deck has no card of the wanted type.
        var card = game.Resolve<CardService>().GetPlayerDeckCardsByTrophy(int.MaxValue).First(c => c.CardType == type);

        game.Resolve<UISystem>().ShowWindow<NewCardPopup>(new() { [UIKeys.NewCardKey] = card });

        Assert.Contains(header, game.Texts<NewCardPopup>());
    }

    [Fact]
    public void Past_the_last_location_the_track_is_full_and_the_last_battle_can_be_fought_again()
    {
        // Locations are counted from 0 in the save and from 1 on screen, so index 9 is headed
        // "10.".
        using var game = GameDriver.Boot(store: Saves.Returning(location: 9, trophies: 9999));
        game.Settle();
        // The result is ignored: a card announcement may or may not be waiting, and this test is
        // about the menu beneath it.
        game.TakeNewCard();

        Assert.Contains($"10. {game.Locations[^1].VisualData.LocationName}", game.Texts<MainWindow>());
        Assert.Equal(1, game.Find<MainWindow>().Visible<SlicedFilledImage>().Single().fillAmount);

        game.StartBattle();
        Assert.NotNull(game.Battle);
    }

    [Fact]
    public void A_start_is_refused_until_the_previous_location_has_been_won()
    {
        // Selects the second location with no win recorded at the first, the state in which a
        // start has to be refused.
        var save = Saves.Returning().With(new ProgressDataStorageData { SelectedLocation = 1 });
        using var game = GameDriver.Boot(store: save);
        var heard = game.Listen();

        game.Press<MainWindow>("BATTLE");
        Assert.Equal("Complete previous level!", game.Notification);
        // Time runs on before the front screen is checked, so a battle that did start would have
        // had the chance to appear.
        game.Settle();

        Assert.IsType<MainController>(game.Front);
        Assert.Equal([SoundType.Denied], heard);
        Assert.Equal(Material.Greyscale, game.Find<MainWindow>().ButtonWith("BATTLE")!.Image.Material);
    }

    [Fact]
    public void The_chest_opens_once_at_each_location_and_shows_what_was_saved()
    {
        var save = Saves.Returning(money: 70);
        // The first game is disposed before the second boots on the same save, so the open chest
        // seen later can come from stored data alone.
        using (var first = GameDriver.Boot(store: save))
        {
            first.Press<MainWindow>("ui/chest-closed");
            first.Press<MainWindow>("ui/chest-open");

            Assert.Equal("Reward already claimed!", first.Notification);
            Assert.Single(first.Recorder.Events, line => line.Contains("chest_reward,lvl:0,chest:0"));
            // The wallet still holds the 70 it was saved with, so neither the opening nor the
            // refused second press touches the money.
            Assert.Equal(70, first.Money);
        }

        using var game = GameDriver.Boot(store: save);
        var chest = game.Find<StageChestReward>();
        Assert.Equal(["ui/chest-open"], chest.Sprites);

        // The claim belongs to a location: the chest opened at 0 is closed again at 1 once the
        // menu has been shown anew.
        game.Progress.SelectLocation(1);
        game.ShowMainAgain();
        Assert.Contains("ui/chest-closed", chest.Sprites);
        Assert.DoesNotContain("ui/chest-open", chest.Sprites);
    }

    [Fact]
    public void The_tab_bar_ignores_the_open_tab_refuses_the_locked_one_and_is_gone_in_a_battle()
    {
        using var game = GameDriver.Boot(store: Saves.Returning());
        var heard = game.Listen();

        game.Press<ButtonContainer>("ui/tab-battle-active");
        game.Press<ButtonContainer>("ui/tab-locked");
        Assert.Equal("Play to unlock!", game.Notification);

        game.ShowMainAgain();
        game.StartBattle();
        // The list starts with Denied from the locked tab, which proves that pressing the tab
        // already open made no sound.
        Assert.Equal([SoundType.Denied, SoundType.ChangeTab, SoundType.ChangeTab, SoundType.LevelStart], heard);
        Assert.Empty(game.Find<ButtonContainer>().Sprites);
    }

    /// <summary>
    /// Builds a location that differs from the game's first one in threshold and cards, borrowing
    /// its scene, visuals and pay. Null rewards leave TrophyRewardConfigs at its default. The cards
    /// are all the same one, because the markers depend on the trophy counts.
    /// </summary>
    private static LocationConfig Location(GameDriver game, int threshold, int[]? rewards)
    {
        var first = game.Locations[0];
        var pay = first.LevelConfig.RewardItem;
        var card = new DeckCard(CardType.Unit, UnitType.Ninja, null, null, 0);
        return new LocationConfig
        {
            IsUnlocked = true,
            SceneName = first.SceneName,
            VisualData = first.VisualData,
            TrophyToComplete = threshold,
            LevelConfig = rewards is null ? new LevelConfig { RewardItem = pay } : new LevelConfig
            {
                RewardItem = pay,
                TrophyRewardConfigs = [.. rewards.Select(trophy => new TrophyRewardConfig(trophy, card))],
            },
        };
    }
}
