/*
 * Opens the game's windows and popups with long texts and large numbers, and measures every
 * visible label. Inspect does the measuring and adds its findings to a shared set, which is
 * asserted once at the end, so one run reports all faults together. The menu has to be inspected
 * before the battle, because loading the battle leaves the menu.
 */
using Core;
using Core.Data;
using Core.Tutorial;
using Core.UI;
using Musterfield.Playtest.Headless;
using Project.GamePlay.Abilities;
using Project.GamePlay.Cards;

namespace Musterfield.Game.Tests.UI;

public sealed class LayoutTests
{
    private const float SmallestText = 28;
    private const int LastLocation = 6;

    /// <summary>
    /// A set, so the same fault met at several locations or upgrade levels is listed once, and
    /// sorted, so the report has a steady order.
    /// </summary>
    private readonly SortedSet<string> _faults = [];

    [Fact]
    public void Every_label_is_large_enough_and_fits_its_rectangle()
    {
        // The block disposes of the newcomer's game before the loop boots the next one. Only a
        // first launch is used for the tutorial message.
        using (var newcomer = GameDriver.Boot())
        {
            Inspect(newcomer, newcomer.Find<UITutorialMessage>());
        }

        for (var location = 0; location <= LastLocation; location++)
        {
            // Large figures take the most room, and the money also pays for the upgrades in
            // InspectMenu.
            var save = Saves.Returning(location, trophies: 9999, money: 999_999);
            using var game = GameDriver.Boot(store: save);
            Inspect(game, game.Find<MainWindow>());
            // The main window is measured at each location, the remaining screens just once, at
            // the last.
            if (location == LastLocation)
            {
                InspectMenu(game);
                InspectBattle(game);
            }
        }

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    private void InspectMenu(GameDriver game)
    {
        Inspect(game, game.Find<ButtonContainer>());
        InspectPopup<SettingsPopup>(game);
        // The highest possible trophy count puts no card out of reach.
        foreach (var card in game.Resolve<CardService>().GetPlayerDeckCardsByTrophy(int.MaxValue))
        {
            game.Progress.ShowNewCard(card);
            InspectPopup<NewCardPopup>(game, new() { [UIKeys.NewCardKey] = card });
        }

        game.Resolve<UISystem>().ShowWindow<UpgradeWindow>();
        game.WaitFor<UpgradeController>();
        var window = game.Find<UpgradeWindow>();
        foreach (var item in window.SceneObject.GetComponentsInChildren<UIUnitItem>())
        {
            game.Press(item.GetComponent<Button>()!);

            // Through every level: the money stops changing at the last one.
            int before;
            // Declared outside the loop because the condition of a do loop cannot see variables of
            // its body. Any press that spends nothing ends the loop, so the save needs enough
            // money for all levels of all units.
            do
            {
                before = game.Money;
                Inspect(game, window);
                game.Press(game.ButtonOf<UpgradeWindow>("Upgrade"));
            }
            while (game.Money != before);
        }
    }

    private void InspectBattle(GameDriver game)
    {
        // Forget starts the load without awaiting it; the wait on the next line steps the game
        // until the battle is there.
        game.Resolve<LevelFlowController>().Load().Forget();
        game.WaitFor<GameController>();
        Inspect(game, game.Find<GameWindow>());
        InspectPopup<PausePopup>(game);
        InspectPopup<RetreatPopup>(game);

        var result = new Dictionary<string, object>
        {
            [UIKeys.ResultRewardKey] = new RewardItem(RewardType.Money, 8888),
            [UIKeys.TrophyKey] = 88,
        };
        InspectPopup<WinPopup>(game, result);
        InspectPopup<FailPopup>(game, result);

        var offers = game.Runtime.Scenes.FindAll<UIAbilityItem>(includeInactive: true);
        // Zip stops at the shorter side, so abilities beyond the number of offers are not
        // measured. Inactive offers are included because the popup is not open yet.
        foreach (var (offer, ability) in offers.Zip(Enum.GetValues<AbilityType>()))
        {
            offer.Setup(ability);
        }

        InspectPopup<AbilityPopup>(game);
        var notification = game.Resolve<OverlayNotificationSystem>();
        // A notification that is still showing drops new ones, so it must be hidden before the
        // long text can appear.
        notification.Hide();
        notification.Show("Placement area already occupied");
        Inspect(game, notification);
    }

    private void InspectPopup<TView>(GameDriver game, Dictionary<string, object>? data = null)
        where TView : Component, IView
    {
        game.Resolve<UISystem>().ShowWindow<TView>(data);
        Inspect(game, game.Find<TView>());
        game.Front!.NavigateBack();
        // Waits until the popup has really closed, so that it cannot get in the way of the next
        // one. The popup must be in front when NavigateBack is called.
        game.StepUntil(() => !game.Find<TView>().IsRunning);
        game.Step(2);
    }

    private void Inspect(GameDriver game, Component view)
    {
        game.StepSeconds(1);
        var labels = view.Visible<Label>().ToList();
        // Without this a view that failed to open would pass, having no labels to measure.
        Assert.True(labels.Count > 0, $"{view.SceneObject.Name} shows no text.");
        foreach (var label in labels)
        {
            var room = label.RectTransform.Size;
            // Measures the text within the width of its own rectangle, so wrapped lines show up as
            // extra height.
            var needed = label.Measure(room.X);
            // The scale counts too: size 56 at scale 0.5 gives 28 and passes, size 40 at 0.5 gives
            // 20 and is reported.
            if (label.Style.Size * label.Transform.Scale.Y < SmallestText)
            {
                _faults.Add($"{view.SceneObject.Name}: '{label.Text}' is too small.");
            }

            // One unit of slack absorbs rounding: in a room 200 wide, 201 passes and 201.5 does
            // not.
            if (needed.X > room.X + 1 || needed.Y > room.Y + 1)
            {
                _faults.Add($"{view.SceneObject.Name}: '{label.Text}' needs {needed} and has {room}.");
            }
        }
    }
}
