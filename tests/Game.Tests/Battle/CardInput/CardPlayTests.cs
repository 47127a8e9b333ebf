/*
 * Plays cards in a running battle and checks the turn, the hand, the messages and the sprites that
 * follow. Stack turns the first card of the hand into the one that a test needs, and Table.Drop,
 * Hold or a direct call to the joystick controller then acts as the finger. The opponent holds no
 * cards, so it can do no more than pass its turn back.
 */
using Core.UI;
using Musterfield.Playtest.Headless;
using Musterfield.Scenes.Battle;
using Project.Fighting.Units.Types;
using Project.GamePlay.Abilities;
using Project.GamePlay.Abilities.Settings;
using Project.GamePlay.Cards;
using Project.GamePlay.Cards.Elements;
using Project.GamePlay.Cards.Types;
using Project.GamePlay.Fighting.Types;
using Project.Services.Turn;
using Project.Services.Wave.Interface;
using Project.Spells.Implementations.Marks;

namespace Musterfield.Game.Tests.Battle.CardInput;

public sealed class CardPlayTests : IDisposable
{
    private readonly GameDriver _game = BattleSetups.Start(new EditedContent().WithRules().WithOpponentCards(""));

    private BattleTable Table => _game.Battle!;

    /// <summary>
    /// Null while no notification is in the scene; more than one would make SingleOrDefault throw.
    /// </summary>
    private string? Message => _game.Runtime.Scenes.FindAll<OverlayNotificationSystem>()
        .SingleOrDefault()?.SceneObject.GetComponentsInChildren<Label>()[0].Text;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_unit_card_fills_its_spot_leaves_the_hand_and_passes_the_turn()
    {
        Table.Drop(_game.Stack(BattleSetups.Warrior), Table.Spot(FactionType.Player));
        // The hand starts with four cards, so three are left once this one is spent.
        Assert.Equal((FactionType.Enemy, 3), (Table.Turn, Table.Hand.Count));
        Assert.Equal([HapticPreset.LightImpact, HapticPreset.MediumImpact], _game.Recorder.Presets);

        _game.StepSeconds(IFightingStageService.FightDelay);
        Assert.Equal(Table.Spots(FactionType.Player)[0].SpawnCount, Table.Units(FactionType.Player).Length);
    }

    [Theory]
    [InlineData("unit on a taken spot", "Placement area already occupied")]
    [InlineData("unit out of turn", "Enemy turn")]
    [InlineData("unit on an opposing spot", null)]
    [InlineData("buff on bare ground", "Cast on units")]
    [InlineData("spell on the cancel area", null)]
    public void A_card_that_cannot_act_goes_back_to_its_place(string drop, string? message)
    {
        // In each row the first spot is taken and it is the opponent's turn, so the first row also
        // shows that the message about the spot goes before the one about the turn.
        var (kind, target) = drop switch
        {
            "unit on a taken spot" => (BattleSetups.Warrior, Table.Spot(FactionType.Player)),
            "unit out of turn" => (BattleSetups.Warrior, Table.Spot(FactionType.Player, 1)),
            "unit on an opposing spot" => (BattleSetups.Warrior, Table.Spot(FactionType.Enemy)),
            "buff on bare ground" => (BattleSetups.Vigour, Table.Spot(FactionType.Enemy)),
            _ => (BattleSetups.Fireball, Field.ToWorld(new Vector2(0, Screen.Height))),
        };
        var card = _game.Stack(kind);
        // Read after Stack has let the fan come to rest, since a position caught in mid-motion
        // would not be the one that the card returns to.
        var place = card.Transform.Position;
        // The spot is filled directly and not with a card, so the hand keeps its four cards and
        // the turn passes only with the next line.
        Table.Spots(FactionType.Player)[0].Apply(UnitType.Warrior, 0);
        _game.Resolve<ITurnService>().EndTurn();

        Table.Drop(card, target);
        Assert.Equal((message, FactionType.Enemy, 4), (Message, Table.Turn, Table.Hand.Count));

        _game.StepSeconds(1.5f);
        Assert.Equal(place, card.Transform.Position);
    }

    [Fact]
    public void A_buff_may_be_played_out_of_turn_and_strengthens_only_own_units_in_its_circle()
    {
        var reach = _game.Resolve<AbilitySettings>().GetAbility(AbilityType.Hp)!.AffectRadius * Vector3.UnitY;
        var own = Table.Spawn(UnitType.Warrior, Field.Center);
        // The opposing unit stands just one radius below the centre and the distant one a unit
        // more than that above it, so the first tests the side and the second the distance.
        var opposing = Table.Spawn(UnitType.EnemyWarrior, Field.Center - reach);
        var distant = Table.Spawn(UnitType.Warrior, Field.Center + reach + Vector3.UnitY);
        var card = _game.Stack(BattleSetups.Vigour);
        _game.Resolve<ITurnService>().EndTurn();

        Table.Drop(card, Field.Center);

        Assert.Equal([true, false, false], new[] { own, opposing, distant }.Select(u => u.Health > u.MaxHealth));
        // Playing a card hands the turn over whoever has it, so a buff played in the opponent's
        // turn brings the turn back to the player.
        Assert.Equal((FactionType.Player, 3), (Table.Turn, Table.Hand.Count));
    }

    [Fact]
    public void A_buff_on_opposing_units_only_is_spent_and_even_attack_speed_shows_an_effect()
    {
        Table.Spawn(UnitType.EnemyWarrior, Field.Center);
        var card = _game.Stack(new DeckCard(CardType.Buff, abilityType: AbilityType.AttackSpeed));
        // No particles may exist beforehand, or the count after the drop would prove nothing.
        Assert.Equal(0, CountParticles());

        Table.Drop(card, Field.Center);
        _game.StepSeconds(0.1f);

        Assert.NotEqual(0, CountParticles());
        Assert.Equal((FactionType.Enemy, 3), (Table.Turn, Table.Hand.Count));

        int CountParticles() => _game.Runtime.Scenes.FindAll<ParticleEmitter>().Sum(emitter => emitter.ParticleCount);
    }

    [Fact]
    public void A_held_card_stays_under_the_finger_with_its_circle_while_the_fan_is_still_easing()
    {
        // Playing a first card leaves a gap, and the rest of the fan moves to close it while the
        // second card is picked up.
        Table.Drop(_game.Stack(BattleSetups.Fireball), Field.Center);
        var card = _game.Stack(BattleSetups.Vigour);
        Assert.False(_game.Shows("field/cancel"));

        Hold(card);
        _game.StepSeconds(0.5f);

        Assert.Equal(0, Vector3.Distance(Field.Center, card.Transform.Position), 1e-4f);
        Assert.True(_game.Shows("field/cancel") && _game.Shows("field/circle-hp"));
        Assert.False(_game.Shows("field/circle-damage"));
    }

    [Fact]
    public void Of_two_overlapping_cards_the_one_on_top_is_picked()
    {
        var (under, over) = (Table.Hand[1], Table.Hand[2]);
        // The card with the lower index is laid exactly on the other, so the press meets both and
        // the later one in the hand has to win.
        under.Move(over.Transform.Position);

        Hold(over);

        Assert.Equal([over], Table.Hand.Where(card => card.IsHeld));
    }

    [Fact]
    public void A_second_release_plays_nothing()
    {
        Table.Drop(_game.Stack(BattleSetups.Fireball), Field.Center);

        _game.Find<JoystickController>().OnPointerUp(Table.ToScreen(Field.Center));

        // A second play would have passed the turn on to the player and left a second mark.
        Assert.Equal(FactionType.Enemy, Table.Turn);
        Assert.Single(_game.Runtime.Scenes.FindAll<SpellMark>());
    }

    [Fact]
    public void A_new_press_puts_back_the_card_that_is_still_held()
    {
        var card = Table.Hand[0];
        var place = card.Transform.Position;
        Hold(card);

        // This press goes straight to the controller with no release before it, so the first card
        // is still held when it arrives.
        _game.Find<JoystickController>().OnPointerDown(Table.ToScreen(Table.Spot(FactionType.Enemy)));
        _game.StepSeconds(1.5f);

        Assert.Equal(place, card.Transform.Position);
    }

    [Fact]
    public void A_card_that_the_fight_takes_from_the_finger_is_neither_moved_nor_played_once_dealt_again()
    {
        var card = Table.Hand[0];
        Hold(card);
        _game.WalkOver(winner: null);
        _game.StepUntil(() => Table.AwaitsPlayer, timeoutSeconds: 3);
        // The card becomes a fireball, which needs neither a free spot nor units below it, so a
        // finger that still held it would play it on release.
        var place = _game.Stack(BattleSetups.Fireball).Transform.Position;

        _game.Touch(PointerAction.Move, Screen.Size / 3);
        _game.Touch(PointerAction.Up, Screen.Size / 3);

        // The same card object is dealt again, which is how a hold from the last round could carry
        // over into this one.
        Assert.Same(card, Table.Hand[0]);
        // The second round deals five cards, one more than the first, and a played card would
        // bring that down to four.
        Assert.Equal((place, 5), (card.Transform.Position, Table.Hand.Count));
        Assert.False(_game.Shows("field/cancel"));
    }

    private void Hold(PileCard card)
    {
        // No release follows, so the card stays held over the centre of the field.
        _game.Touch(PointerAction.Down, Table.ToScreen(card.Transform.Position));
        _game.Touch(PointerAction.Move, Table.ToScreen(Field.Center));
    }
}
