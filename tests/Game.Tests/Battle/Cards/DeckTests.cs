/*
 * Checks what a card may consist of, which cards a number of trophies brings into the pool, and
 * how a hand is dealt from it. The first test needs no game; the others boot one of their own,
 * from a returning save or from edited content, and dispose it at their end.
 */
using System.Text.Json.Nodes;
using Core.Configs;
using Musterfield.Playtest.Headless;
using Musterfield.Scenes.Battle;
using Project.Fighting.Units.Types;
using Project.GamePlay.Abilities;
using Project.GamePlay.Cards;
using Project.GamePlay.Cards.Types;

namespace Musterfield.Game.Tests.Battle.Cards;

public sealed class DeckTests
{
    [Fact]
    public void A_card_keeps_only_the_subtype_of_its_kind_and_needs_that_one()
    {
        var buff = new DeckCard(CardType.Buff, UnitType.Ninja, AbilityType.Hp);

        // The Ninja given to a buff is not kept. The unit type then reads Warrior, so it says
        // nothing about a card that is not a unit.
        Assert.Equal((UnitType.Warrior, AbilityType.Hp), (buff.UnitType, buff.AbilityType));
        Assert.False(new CardService().IsSameCard(BattleSetups.Warrior, buff));
        Assert.ThrowsAny<ArgumentException>(() => new DeckCard(CardType.Spell, UnitType.Ninja));
        Assert.ThrowsAny<ArgumentException>(() => new DeckCard((CardType)3, UnitType.Ninja));
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_reward_of_any_location_joins_the_pool_at_its_threshold(int fromThreshold, bool isUnlocked)
    {
        using var game = GameDriver.Boot(store: Saves.Returning());
        // Levels without rewards count as empty ones, and the last reward of all locations is
        // taken, so the pool has to look through every location to find it.
        var reward = game.Resolve<LevelSettings>().LocationConfigs
            .SelectMany(location => location.LevelConfig.TrophyRewardConfigs ?? []).Last();
        var cards = game.Resolve<CardService>();

        var pool = cards.GetPlayerDeckCardsByTrophy(reward.Trophy + fromThreshold);

        Assert.Equal(isUnlocked, pool.Exists(card => cards.IsSameCard(card, reward.Config)));
        Assert.All(pool, card => Assert.True(card.Probability > 0));
        // Asking for the pool at a number of trophies unlocks nothing in the save, so this holds
        // in both rows.
        Assert.False(cards.IsCardUnlocked(reward.Config));
        Assert.All(cards.PlayerCards, card => Assert.True(cards.IsCardUnlocked(card)));
    }

    [Theory]
    [InlineData(true, 1, 2)]
    [InlineData(false, 4, 5)]
    public void A_hand_has_a_unit_and_no_more_units_than_spots_unless_the_pool_has_nothing_else(
        bool hasOtherCards, int fewestUnits, int mostUnits)
    {
        var pool = hasOtherCards
            ? """[{ "cardType": "Unit" }, { "cardType": "Buff" }]"""
            : """[{ "cardType": "Unit" }]""";
        var content = new EditedContent().Unchecked().WithRules()
            .Edit("settings/levels.json", json => json["deckCards"] = JsonNode.Parse(pool))
            .Edit(FieldLayouts.FileOf("meadow"), json =>
            {
                foreach (var layout in json["player"]!.AsArray())
                {
                    // Two spots are kept in each layout of the player, which is where the upper
                    // bound of 2 units comes from. A layout with fewer than two would make
                    // RemoveRange throw.
                    layout!["spots"]!.AsArray().RemoveRange(2, layout["spots"]!.AsArray().Count - 2);
                }
            });
        using var game = BattleSetups.Start(content);

        // The deal is random, so many hands are sampled. A fight without units has no winner, so
        // the rounds can go on although each side has just three lives. With nothing but units in
        // the pool the whole hand counts: four cards at first, up to five later.
        for (var round = 0; round < 30; round++)
        {
            var units = game.Battle!.Hand.Count(card => card.DeckCard.CardType == CardType.Unit);
            Assert.InRange(units, fewestUnits, mostUnits);
            game.WalkOver(winner: null);
        }
    }
}
