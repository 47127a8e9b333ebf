/*
 * Checks the hint that shows a new player how to place a unit: a hand sliding between a card and a
 * spot. One test watches the whole hint, two make sure that it stays away when its reason has gone
 * during the wait, and one drives the hand directly. BeforeTheHint prepares the two waiting tests
 * and AssertNoHint ends them.
 */
using Core;
using Core.Data;
using Core.Tutorial;
using Musterfield.Playtest.Headless;
using Project.GamePlay.Cards.Elements;
using Project.GamePlay.Cards.Types;
using Project.GamePlay.Fighting.Types;

namespace Musterfield.Game.Tests.UI.Overlays;

public sealed class FirstBattleHintTests
{
    [Fact]
    public void The_hand_slides_from_a_unit_card_to_a_spot_until_a_unit_is_placed()
    {
        using var game = GameDriver.Boot();
        var (hand, battle) = (game.Find<UITutorialHand>(), game.Battle!);
        var spots = battle.Spots(FactionType.Player);
        // Compares in screen space: the target's world position is projected, and the hand counts
        // as over it within 20 units.
        bool IsOver(Component target) =>
            Vector2.Distance(hand.Transform.Position.AsVector2(), battle.ToScreen(target.Transform.Position)) < 20;

        game.StepUntil(() => hand.IsActive && spots.Any(IsOver), timeoutSeconds: 10);
        // Coming after the spot, this asks the hand to return to a card, so a slide that ran once
        // and stopped would time out.
        game.StepUntil(() => UnitCards(battle).Any(IsOver), timeoutSeconds: 10);
        battle.Drop(UnitCards(battle).First(), spots[0].Transform.Position);

        // No step after the drop: the hand must go at once.
        Assert.False(hand.IsActive);
    }

    [Fact]
    public void A_unit_placed_before_the_hint_is_due_leaves_it_out()
    {
        using var game = BeforeTheHint();

        // Clearing the flag stands for the placed unit; nothing is actually dropped on the field.
        LocalConfig.IsFirstLaunch = false;
        game.StepSeconds(2);

        AssertNoHint(game);
    }

    [Fact]
    public void The_wait_for_the_hint_ends_with_the_battle()
    {
        using var game = BeforeTheHint();

        game.Resolve<LevelFlowController>().LoadLaunchScene().Forget();
        // The wait began in a battle that is now being left. These two seconds give it time to run
        // out and show the hint by mistake.
        game.StepSeconds(2);

        AssertNoHint(game);
    }

    [Fact]
    public void A_slide_of_no_length_holds_the_hand_and_keeps_it_from_being_moved()
    {
        using var game = GameDriver.Boot(store: Saves.Returning());
        var (tutorial, point) = (game.Resolve<UITutorialMessage>(), new Vector2(200, 300));

        tutorial.SetupAnimatedHand(point, point);
        // While the animated hand is in use this call must have no effect, or the hand would end
        // up at zero instead of at the point.
        tutorial.SetupHand(Vector2.Zero, Vector2.Zero, 0);
        game.Step(10);

        Assert.Equal(point, game.Find<UITutorialHand>().Transform.Position.AsVector2());
    }

    private static GameDriver BeforeTheHint()
    {
        // Returns the game half a second into its first battle, with the hint still waiting. The
        // caller owns the driver and has to dispose of it.
        var game = new GameDriver(store: new MemoryStore().With(LocalConfig.Keys.IsUpgradeTutorial, false));
        game.StepUntil(() => game.Battle is not null);
        game.StepSeconds(0.5f);
        return game;
    }

    private static IEnumerable<PileCard> UnitCards(BattleTable battle) =>
        battle.Hand.Where(card => card.DeckCard.CardType == CardType.Unit);

    private static void AssertNoHint(GameDriver game) =>
        Assert.Empty(game.Find<UITutorialMessage>().SceneObject.GetComponentsInChildren<Graphic>());
}
