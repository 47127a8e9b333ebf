/*
 * Photographs a new player's first hint, then stages four battles for the popups, held cards, a
 * sheet of cards and a massed fight. Take gives each staging method its own Tour through InBattle,
 * so what one does to its battle can't show in another's pictures. Tours must not overlap, because
 * a new one clears the pages of the rasteriser that the Studio shares among them. Within a tour
 * the order counts, since each picture plays the same game onwards.
 */
using Core;
using Core.Data;
using Core.UI;
using Musterfield.Playtest.Headless;
using Musterfield.Scenes.Battle;
using Project.Fighting.Units.Types;
using Project.GamePlay.Abilities;
using Project.GamePlay.Cards;
using Project.GamePlay.Cards.Elements;
using Project.GamePlay.Cards.Types;
using Project.GamePlay.Fighting.Types;

namespace Musterfield.Playtest.Gallery;

/// <summary>The first battle's hint, every card, a crowded fight, and the popups that open over a battle.</summary>
internal static class BattlePictures
{
    private const int UnitsToASide = 30;
    private const int RanksOfUnits = 3;
    private const int CardsToARow = 3;

    private static readonly Vector2 UnitPitch = new(0.9f, 1.1f);
    private static readonly Vector2 CardPitch = new(3.3f, 3.75f);

    public static void Take(Studio studio)
    {
        using (var newcomer = new Tour(studio))
        {
            newcomer.Game.PassSplash();
            newcomer.Take("overlays/first-hint");
        }

        InBattle(studio, TakePopups);
        InBattle(studio, TakeHeldCards);
        InBattle(studio, TakeCards);
        InBattle(studio, TakeFight);
    }

    /// <summary>
    /// Uses a returning player's save because StartBattle loads the battle from the menu, while a
    /// new save goes from the splash straight into one.
    /// </summary>
    private static void InBattle(Studio studio, Action<Tour, BattleTable> take)
    {
        using var tour = new Tour(studio, Saves.Returning());
        tour.Game.PassSplash();
        take(tour, tour.StartBattle());
    }

    private static void TakePopups(Tour tour, BattleTable battle)
    {
        tour.TakePopup<PausePopup>("popups/pause");
        tour.TakePopup<RetreatPopup>("popups/retreat");
        var result = new Dictionary<string, object>
        {
            [UIKeys.ResultRewardKey] = new RewardItem(RewardType.Money, 120),
            [UIKeys.TrophyKey] = 2,
        };
        tour.TakePopup<WinPopup>("popups/win", result);
        tour.TakePopup<FailPopup>("popups/fail", result);

        // The popup is not open yet, so inactive items are searched too, and IsActiveSelf then
        // drops those that are switched off themselves. Zip stops at the shorter list.
        var offers = tour.Game.Find<AbilityPopup>().SceneObject
            .GetComponentsInChildren<UIAbilityItem>(includeInactive: true)
            .Where(offer => offer.SceneObject.IsActiveSelf);
        foreach (var (offer, ability) in offers.Zip(Enum.GetValues<AbilityType>()))
        {
            offer.Setup(ability);
        }

        tour.TakePopup<AbilityPopup>("popups/ability");
    }

    private static void TakeHeldCards(Tour tour, BattleTable battle)
    {
        var game = tour.Game;
        var held = battle.Hand[0];
        var target = battle.ToScreen(battle.Spots(FactionType.Player)[0].Transform.Position);
        // Prepend reads the held card's own data before the loop replaces it, so one unit card is
        // followed by all the cards of other types.
        foreach (var card in tour.AllCards.Where(card => card.CardType != CardType.Unit).Prepend(held.DeckCard))
        {
            var place = battle.ToScreen(held.Transform.Position);
            held.Initialize(game.Resolve<IRuntimeRegistry>().CardHand, held.Index, card, held.Transform.Parent!);
            game.Touch(PointerAction.Down, place);
            game.Touch(PointerAction.Move, target);
            tour.Take($"held-cards/{Tour.NameOf(card)}");
            // Let go where the drag began, not over the spot, so that the card stays in the hand
            // for the next pass. The wait lets it settle before its place is read again.
            game.Touch(PointerAction.Up, place);
            game.StepSeconds(Tour.SettleSeconds);
        }
    }

    private static void TakeCards(Tour tour, BattleTable battle)
    {
        var game = tour.Game;
        var hand = game.Resolve<IRuntimeRegistry>().CardHand;
        var cards = tour.AllCards;
        var template = game.Runtime.Content.GetTemplate("cards/hand-card").GetComponent<PileCard>()!;
        // Integer division gives the last row's index: ten cards make rows 0 to 3 and a middle of
        // (1, 1.5). Card 4, at row 1 and column 1, then lies 0.5 * 3.75 = 1.875 above the centre.
        var middle = new Vector2(CardsToARow - 1, (cards.Count - 1) / CardsToARow) / 2;
        foreach (var (index, deckCard) in cards.Index())
        {
            var (row, column) = Math.DivRem(index, CardsToARow);
            var card = battle.Scope.Instantiate(template, null);
            card.Initialize(hand, index, deckCard, hand.Transform);
            card.Move(Field.Center + new Vector3(new Vector2(column - middle.X, middle.Y - row) * CardPitch, 0));
        }

        game.Runtime.Scenes.FindAll<SpawnArea>().ForEach(spot => spot.Toggle(false));
        hand.SceneObject.SetActive(false);
        game.Find<GameWindow>().SceneObject.SetActive(false);
        tour.Take("battle/cards");
    }

    private static void TakeFight(Tour tour, BattleTable battle)
    {
        // Splits the types by their order in the enum: those below EnemyWarrior go to negative y,
        // the rest to positive. Spawn takes the faction from the unit's profile instead, so the
        // two must agree.
        foreach (var side in Enum.GetValues<UnitType>().GroupBy(kind => kind < UnitType.EnemyWarrior))
        {
            UnitType[] kinds = [.. side];
            const int Files = UnitsToASide / RanksOfUnits;
            for (var i = 0; i < UnitsToASide; i++)
            {
                var (rank, file) = Math.DivRem(i, Files);
                // For i = 12, rank 1 and file 2 give x = (2 - 4.5) * 0.9 = -2.25 and y = 2.5 * 1.1
                // = 2.75, with the sign set by the side.
                var place = new Vector2(file - ((Files - 1) / 2f), (side.Key ? -1 : 1) * (rank + 1.5f)) * UnitPitch;
                battle.Spawn(kinds[i % kinds.Length], Field.Center + new Vector3(place, 0));
            }
        }

        battle.Rounds.StartFight();
        // The waits add up: the pictures fall about 0.4, 1.4 and 2.9 seconds into one fight.
        tour.Take("battle/fight-1-charge", afterSeconds: 0.4f);
        tour.Take("battle/fight-2-clash", afterSeconds: 1);
        tour.Take("battle/fight-3-melee");
    }
}
