/*
 * Fills the hand from the deck one frame after the Spawning stage is announced and puts it away
 * once the fight begins. Picking a card up or putting it back swaps the hide and show tweens,
 * stopping one before playing the other. Removing the last card starts the fight after a delay if
 * the player plays last. Construct must come before OnEnable, which subscribes to the fighting
 * stage.
 */
using Core;
using Project.GamePlay.Cards.Interfaces;
using Project.GamePlay.Fighting.Types;
using Project.Services.Turn;
using Project.Services.Wave.Interface;

namespace Project.GamePlay.Cards;

/// <summary>The player's cards: dealt as a round opens, slid aside while one is held, put away for the fight.</summary>
public sealed class PlayerHand(
    Transform pilePanel, BaseTweenController? showHandController, BaseTweenController? hideHandController)
    : CardHand(pilePanel)
{
    private CancellationTokenSource? _battle;
    /// <summary>
    /// Handed to the delayed deal and the delayed fight start, so that disabling the hand cancels
    /// both.
    /// </summary>
    private CancellationToken _lifetime;
    private IFightingStageService _fightingStageService = null!;
    private Deck _deck = null!;
    private ITurnService _turnService = null!;

    public void Construct(IFightingStageService fightingStageService, Deck deck, ITurnService turnService)
    {
        _fightingStageService = fightingStageService;
        _deck = deck;
        _turnService = turnService;
    }

    public override void AddCardToHand() => Deal(_deck.GetCard());

    protected override void OnEnable()
    {
        _lifetime = TaskUtil.RefreshToken(ref _battle);
        ReactiveContainer.Subscribe(_fightingStageService.FightingStage, OnFightingStageChanged);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        TaskUtil.CancelToken(ref _battle);
    }

    protected override void PileCard_Selected(ISelectable selectable)
    {
        showHandController?.Stop();
        hideHandController?.Play();
    }

    protected override void PileCard_Deselected(ISelectable selectable)
    {
        hideHandController?.Stop();
        showHandController?.Play();
    }

    protected override void OnNodeAdded(int index)
    {
    }

    protected override void OnNodeRemoving(int index)
    {
    }

    protected override void OnNodeRemoved(int index)
    {
        // The first round is dealt evenly, so its last card is the opponent's although the player opens it.
        var playsLast = _turnService.FirstTurn.Value == FactionType.Player && _fightingStageService.WaveIndex != 0;
        // EnemySpawnController starts the fight in the remaining cases, when it opened the round
        // or the wave index is 0. The two conditions must stay opposites, or the fight would start
        // twice or not at all.
        if (HandSize == 0 && playsLast)
        {
            FrameTaskExtensions.InvokeWithDelay(
                IFightingStageService.FightDelay, _fightingStageService.StartFight, _lifetime);
        }
    }

    private void OnFightingStageChanged(FightingStageType stage)
    {
        if (stage == FightingStageType.Spawning)
        {
            // The deck composes the hand on this same notification, so deal a frame later.
            FrameTaskExtensions.InvokeWithFrameDelay(1, FillHand, _lifetime).Forget();
        }
        else if (stage == FightingStageType.WaitingForComplete)
        {
            PutAway();
        }
    }

    private void FillHand()
    {
        // Tops up rather than deals anew: with a deck hand size of 4 and 1 card held, 3 are dealt.
        while (HandSize < _deck.HandSize)
        {
            AddCardToHand();
        }
    }
}
