using Core.UI;
using Musterfield.Playtest.Headless;
using Project.GamePlay.Cards;
using Project.GamePlay.Cards.Elements;
using Project.GamePlay.Fighting.Types;

namespace Musterfield.Playtest.Bots;

/// <summary>A player who waits for its turn and plays through the pointer, looking at the scene to decide.</summary>
public abstract class Bot(GameDriver game)
{
    /// <summary>Raised for every card that leaves the hand.</summary>
    public event Action<DeckCard>? CardPlayed;

    /// <summary>Raised with the length of every fight, in seconds.</summary>
    public event Action<float>? FightEnded;

    protected GameDriver Game => game;

    /// <summary>Plays the loaded battle until its result popup is in front, and tells whether it was won.</summary>
    public bool PlayBattle()
    {
        game.WaitFor<GameController>();
        var battle = game.Battle!;
        while (battle.Stage != FightingStageType.Completed)
        {
            PlayRound(battle);
        }

        game.StepUntil(() => game.Front is WinController or FailController);
        return game.Front is WinController;
    }

    /// <summary>Plays the hand and watches the fight.</summary>
    public void PlayRound(BattleTable battle)
    {
        game.StepUntil(() =>
        {
            if (battle.AwaitsPlayer)
            {
                PlayCard(battle);
            }

            return battle.Stage != FightingStageType.Spawning;
        });

        var start = game.Runtime.Clock.Time;
        game.StepUntil(() => battle.Stage != FightingStageType.WaitingForComplete);
        FightEnded?.Invoke(game.Runtime.Clock.Time - start);
    }

    /// <summary>Claims the result and waits for the main screen.</summary>
    public void Claim()
    {
        game.Press(game.Front is WinController ? game.ButtonOf<WinPopup>("Claim") : game.ButtonOf<FailPopup>("Claim"));
        SettleOnMainScreen();
    }

    /// <summary>Does whatever this player does in the menu, from the main screen back to it.</summary>
    public virtual void Prepare()
    {
    }

    public void StartBattle()
    {
        game.Press(game.ButtonOf<MainWindow>("Start"));
        game.WaitFor<GameController>();
    }

    /// <summary>A card of the hand and where to let go of it.</summary>
    protected abstract (PileCard Card, Vector3 Point) ChooseMove(BattleTable battle);

    /// <summary>Waits out the main screen's entrance, and closes the announcement that may follow it.</summary>
    protected void SettleOnMainScreen()
    {
        game.StepUntil(() => game.Front is MainController or NewCardController);
        game.StepSeconds(1);
        if (game.Front is NewCardController)
        {
            game.Press(game.ButtonOf<NewCardPopup>("Back"));
            game.WaitFor<MainController>();
        }
    }

    private void PlayCard(BattleTable battle)
    {
        var (card, point) = ChooseMove(battle);
        var (face, held) = (card.DeckCard, battle.Hand.Count);
        battle.Drop(card, point);
        if (battle.Hand.Count < held)
        {
            CardPlayed?.Invoke(face);
        }
    }
}
