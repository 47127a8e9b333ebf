using Core;
using Core.Probability;
using Project.Dev.Scripts.GamePlay.Fighting.Settings;
using Project.GamePlay.Cards.Types;
using Project.GamePlay.Fighting.Types;
using Project.Services.Turn;
using Project.Services.Wave.Interface;

namespace Project.GamePlay.Cards;

/// <summary>The player's deck in one battle. It composes a hand whenever a round opens.</summary>
public sealed class Deck : IInitializeHook, IStartHook, IDisposable
{
    // A pool of nothing but units could never fill a hand that is larger than the layout, so the deck gives in.
    private const int MaxRejections = 50;

    private readonly ReactiveSubscribersContainer _reactiveContainer = new();
    private readonly Stack<DeckCard> _queue = new();
    private bool _isInitialized;
    private DeckCard[] _cards = [];
    private CardService _cardService = null!;
    private IFightingStageService _fightingStageService = null!;
    private FightingSettings _fightingSettings = null!;
    private SpawnAreaEntityContainer _spawnAreaEntityContainer = null!;
    private ITurnService _turnService = null!;

    /// <summary>The number of cards in this round's hand.</summary>
    public int HandSize { get; set; }

    public void Construct(
        CardService cardService,
        IFightingStageService fightingStageService,
        FightingSettings fightingSettings,
        SpawnAreaEntityContainer spawnAreaEntityContainer,
        ITurnService turnService)
    {
        _cardService = cardService;
        _fightingStageService = fightingStageService;
        _fightingSettings = fightingSettings;
        _spawnAreaEntityContainer = spawnAreaEntityContainer;
        _turnService = turnService;
    }

    public void Initialize() => InitializeUnits();

    public void Start() => _reactiveContainer.Subscribe(_fightingStageService.FightingStage, OnFightingStageChanged);

    public void Dispose() => _reactiveContainer.Dispose();

    /// <summary>The next card of the composed hand or, past its end, a draw from the whole pool.</summary>
    public DeckCard GetCard() => _queue.TryPop(out var card) ? card : ProbabilitySelector.SelectByWeight(_cards);

    public void Shuffle<T>(ref List<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Runtime.Current.Random.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    private static bool IsUnit(DeckCard card) => card.CardType == CardType.Unit;

    private void InitializeUnits() => _cards = [.. _cardService.PlayerCards];

    private void OnFightingStageChanged(FightingStageType stage)
    {
        if (stage != FightingStageType.Spawning)
        {
            return;
        }

        var hasExtraCard = _isInitialized && _turnService.FirstTurn.Value == FactionType.Player;
        HandSize = _fightingSettings.HandSize + (hasExtraCard ? 1 : 0);
        var hand = DrawHand(_spawnAreaEntityContainer.GetSpawnAreaEntityRegistry(FactionType.Player).ShownAreas.Length);
        Shuffle(ref hand);
        hand.ForEach(_queue.Push);
        _isInitialized = true;
    }

    /// <summary>At least one unit card and, as far as the pool allows, no more of them than there are spots.</summary>
    private List<DeckCard> DrawHand(int spots)
    {
        List<DeckCard> hand = [ProbabilitySelector.SelectByWeight(Array.FindAll(_cards, IsUnit))];
        var rejections = 0;
        while (hand.Count < HandSize)
        {
            var card = ProbabilitySelector.SelectByWeight(_cards);
            if (IsUnit(card) && hand.Count(IsUnit) >= spots && rejections < MaxRejections)
            {
                rejections++;
            }
            else
            {
                hand.Add(card);
            }
        }

        return hand;
    }
}
