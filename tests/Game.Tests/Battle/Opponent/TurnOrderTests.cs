using Core;
using Musterfield.Playtest.Headless;
using Project.GamePlay.Controllers;
using Project.GamePlay.Fighting.Types;
using Project.Services.Turn;

namespace Musterfield.Game.Tests.Battle.Opponent;

public sealed class TurnOrderTests
{
    public static MatrixTheoryData<int, string> Rounds => new([2, 3, 4, 5], ["first", "won", "lost"]);

    /// <summary>Any card may be a spell, so the player may play at any moment between the opponent's moves.</summary>
    [Theory]
    [MemberData(nameof(Rounds))]
    public void Every_order_of_plays_and_moves_ends_in_one_fight(int handSize, string lastRound)
    {
        using var game = BattleSetups.Start(new EditedContent().WithRules(handSize).WithOpponentCards(""));
        var unexplored = new Stack<bool[]>([[]]);
        var orders = 0;
        while (unexplored.TryPop(out var opening))
        {
            game.Resolve<LevelFlowController>().Reload();
            game.Step(3);
            PlayRound(game, lastRound, opening, unexplored);
            orders++;
        }

        TestContext.Current.TestOutputHelper!.WriteLine($"{orders} orders");
        Assert.True(orders > 1);
    }

    /// <summary>
    /// Wherever both could come next, the opening says whether the player waits for a move or plays a card. Past its
    /// end the player plays, and leaves the other choice for a later round to explore.
    /// </summary>
    private static void PlayRound(GameDriver game, string lastRound, bool[] opening, Stack<bool[]> unexplored)
    {
        var battle = game.Battle!;
        var turns = game.Resolve<ITurnService>();
        var moveDelay = ReplaceOpponent(game);
        if (lastRound != "first")
        {
            game.WalkOver(lastRound == "won" ? FactionType.Player : FactionType.Enemy);
        }

        var fights = battle.Rounds.WaveIndex;
        var pendingMoves = 0;
        using var subscription = turns.Turn.Subscribe(turn =>
        {
            // Each move takes longer than the one before, so that no two fall into one frame.
            pendingMoves += turn == FactionType.Enemy ? 1 : 0;
            moveDelay.Min = moveDelay.Max += 1.5f * HeadlessGame.FrameTime;
        });

        List<bool> choices = [];
        while (battle.Hand is [var card, ..])
        {
            if (pendingMoves > 0 && Waits())
            {
                var turn = battle.Turn;
                pendingMoves--;
                StepUntil(() => battle.Turn != turn || battle.Rounds.WaveIndex != fights);
            }
            else
            {
                card.Apply();
                turns.EndTurn();
            }
        }

        StepUntil(() => battle.Rounds.WaveIndex != fights);
        Assert.Equal(fights + 1, battle.Rounds.WaveIndex);

        bool Waits()
        {
            if (choices.Count >= opening.Length)
            {
                unexplored.Push([.. choices, true]);
            }

            choices.Add(opening.ElementAtOrDefault(choices.Count));
            return choices[^1];
        }

        void StepUntil(Func<bool> condition) => game.StepUntil(condition, timeoutSeconds: 5);
    }

    private static Range<float> ReplaceOpponent(GameDriver game)
    {
        var moveDelay = new Range<float>(0.1f, 0.1f);
        var opponent = new SceneObject("Punctual opponent");
        game.Find<EnemySpawnController>().SceneObject.Destroy();
        game.Battle!.Scope.Inject(opponent.Add(new EnemySpawnController(moveDelay)));
        game.Runtime.Scenes.Add(opponent);
        return moveDelay;
    }
}
