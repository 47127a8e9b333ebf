using System.Text.Json.Nodes;
using Musterfield.Playtest.Headless;
using Musterfield.Scenes.Battle;
using Project.Fighting.Units.Types;
using Project.GamePlay.Abilities;
using Project.GamePlay.Cards;
using Project.GamePlay.Cards.Elements;
using Project.GamePlay.Cards.Types;
using Project.GamePlay.Fighting.Types;
using Project.Spells.Types;

namespace Musterfield.Game.Tests.Battle;

/// <summary>Short cuts to the situations that the tests of rounds and cards start from.</summary>
internal static class BattleSetups
{
    public static DeckCard Warrior => new(CardType.Unit, UnitType.Warrior);

    public static DeckCard Vigour => new(CardType.Buff, abilityType: AbilityType.Hp);

    public static DeckCard Fireball => new(CardType.Spell, spellType: SpellType.Fireball);

    /// <summary>The first battle of a new save, with the hand dealt.</summary>
    public static GameDriver Start(EditedContent? content = null, int seed = 1)
    {
        var game = GameDriver.Boot(seed, content: content);
        game.StepUntil(() => game.Battle is { AwaitsPlayer: true });
        return game;
    }

    public static EditedContent WithRules(this EditedContent content, int handSize = 4, int lives = 3) =>
        content.Replace("settings/fighting.json", $$"""{ "handSize": {{handSize}}, "health": {{lives}} }""");

    /// <summary>An opponent that holds only these cards, and names every kind of card in every move.</summary>
    public static EditedContent WithOpponentCards(this EditedContent content, string cards) =>
        content.Unchecked().Edit("settings/enemy.json", json =>
        {
            json["configs"]![0]!["cardConfigs"] = JsonNode.Parse($"[{cards}]");
            json["configs"]![0]!["aimingError"] = 0;
            json["configs"]![0]!["turnConfigs"] = JsonNode.Parse("""
                [{ "cardCategoryConfigs": [
                    { "cardType": "Unit", "probability": 1 },
                    { "cardType": "Buff", "probability": 1000 },
                    { "cardType": "Spell", "probability": 1000 }] }]
                """);
        });

    /// <summary>Turns a card of the hand, once the fan lies still, into the one that the test needs.</summary>
    public static PileCard Stack(this GameDriver game, DeckCard card)
    {
        game.StepSeconds(0.3f);
        var handCard = game.Battle!.Hand[0];
        handCard.DeckCard = card;
        return handCard;
    }

    /// <summary>Starts a fight in which only that side, or nobody, has a unit, and runs it to its end.</summary>
    public static void WalkOver(this GameDriver game, FactionType? winner)
    {
        var battle = game.Battle!;
        if (winner is not null)
        {
            battle.Spawn(winner == FactionType.Player ? UnitType.Warrior : UnitType.EnemyWarrior, Field.Center);
        }

        battle.Rounds.StartFight();
        game.StepUntil(() => battle.Stage != FightingStageType.WaitingForComplete, timeoutSeconds: 1);
        game.Step(2);
    }

    public static (int Player, int Enemy) Lives(this BattleTable battle) =>
        (battle.Rounds.Healthes[FactionType.Player], battle.Rounds.Healthes[FactionType.Enemy]);

    public static Vector3 Spot(this BattleTable battle, FactionType side, int index = 0) =>
        battle.Spots(side)[index].CenterPoint.Position;

    public static bool Shows(this GameDriver game, string sprite) => game.Runtime.Scenes
        .FindAll<SpriteRenderer>().Exists(renderer => renderer.Sprite?.Name == sprite);
}
