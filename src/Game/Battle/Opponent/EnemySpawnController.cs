/*
 * Plays the opponent's side of the card phase. The Spawning stage resets the counters and creates
 * a token source; after that, a turn change that leaves the turn with the opponent starts
 * MakeMove, which waits, plays a card from a category drawn by weight, and then either starts the
 * fight or ends the turn. OnWake must have loaded the trophy band and the cards before the first
 * move. A stage change or OnDisable cancels the source that pending moves share.
 */
using Core;
using Core.Data;
using Core.Probability;
using Project.Dev.Scripts.GamePlay.Fighting.Settings;
using Project.GamePlay.Abilities.Settings;
using Project.GamePlay.Cards;
using Project.GamePlay.Cards.Types;
using Project.GamePlay.Fighting.Types;
using Project.GamePlay.Rolling.Settings;
using Project.GamePlay.Settings;
using Project.Services.Turn;
using Project.Services.Wave.Interface;
using Project.Spells;

namespace Project.GamePlay.Controllers;

/// <summary>The computer opponent: each time it gets the turn, it waits a moment and plays a card.</summary>
/// <param name="moveDelay">Seconds of game time before each move.</param>
public sealed class EnemySpawnController(Range<float> moveDelay) : SpawnController
{
    private readonly ReactiveSubscribersContainer _reactiveContainer = new();
    private Dictionary<CardType, List<DeckCard>> _cards = [];
    private int _turn;
    private int _cardsLeft;

    // One source for the whole card phase. Buffs and spells played out of turn can hand the turn over again while a
    // move is pending; dropping that move would leave the opponent a card short, and the fight would never start.
    private CancellationTokenSource? _token;
    private EnemyConfig _enemyConfig = null!;
    private IFightingStageService _fightingStageService = null!;
    private ITurnService _turnService = null!;
    private SpawnAreaEntityContainer _spawnAreaEntityContainer = null!;
    private CardService _cardService = null!;
    private EnemySettings _enemySettings = null!;
    private IProgressData _progressData = null!;
    private ISpellContainer _spellContainer = null!;
    private FightingSettings _fightingSettings = null!;
    private BuffCaster _buffCaster = null!;

    public override FactionType FactionType => FactionType.Enemy;

    private bool OpenedRound => _turnService.FirstTurn.Value == FactionType.Enemy;

    public void Construct(
        IFightingStageService fightingStageService,
        ITurnService turnService,
        SpawnAreaEntityContainer spawnAreaEntityContainer,
        CardService cardService,
        EnemySettings enemySettings,
        IProgressData progressData,
        AbilitySettings abilitySettings,
        LayerSettings layerSettings,
        ISpellContainer spellContainer,
        FightingSettings fightingSettings,
        IParticleSystem particleSystem)
    {
        _fightingStageService = fightingStageService;
        _turnService = turnService;
        _spawnAreaEntityContainer = spawnAreaEntityContainer;
        _cardService = cardService;
        _enemySettings = enemySettings;
        _progressData = progressData;
        _spellContainer = spellContainer;
        _fightingSettings = fightingSettings;
        _buffCaster = new BuffCaster(FactionType, abilitySettings, layerSettings, particleSystem);
    }

    public void OnFightingStageChanged(FightingStageType stageType)
    {
        // Runs on every stage change, so that a move still waiting from one phase does not play
        // into the next.
        TaskUtil.CancelToken(ref _token);
        if (stageType == FightingStageType.Spawning)
        {
            _token = new CancellationTokenSource();
            _turn = 0;
            // With a hand size of 3 the opponent has 4 cards when it opens the round and 3
            // otherwise, which lets it also close a round that it opened.
            _cardsLeft = _fightingSettings.HandSize + (OpenedRound ? 1 : 0);
            // The turn may already be the opponent's as the phase opens, so the first move does
            // not rely on a turn change.
            TrySpawn();
        }
    }

    public void OnTurnChanged(FactionType turn) => TrySpawn();

    public void TrySpawn()
    {
        if (_token is { } cardPhase && _turnService.Turn.Value == FactionType.Enemy)
        {
            MakeMove(cardPhase.Token).Forget();
        }
    }

    public async FrameTask MakeMove(CancellationToken token)
    {
        await Wait.Seconds(moveDelay.RandomValue, token);
        // Extra turns can arrive after the last card. Such a move plays nothing, takes the count
        // below 0 and passes the turn back, without starting the fight again.
        if (_cardsLeft > 0)
        {
            PlayCard();
        }

        // A move counts even if PlayCard found nothing playable, since the fight start hangs on
        // the count reaching exactly 0. Both counters change before EndTurn, because a turn change
        // can start the next move.
        _turn++;
        _cardsLeft--;
        // When the player opened a later wave, PlayerHand starts the fight on its own last card,
        // and the opponent only passes the turn.
        if (_cardsLeft == 0 && (OpenedRound || _fightingStageService.WaveIndex == 0))
        {
            FrameTaskExtensions.InvokeWithDelay(
                IFightingStageService.FightDelay, _fightingStageService.StartFight, token);
        }
        else
        {
            _turnService.EndTurn();
        }
    }

    /// <summary>
    /// Must run before a category is drawn: the Apply methods look the kind up in _cards and pick
    /// from Targets without checking again.
    /// </summary>
    public void FilterUnavailableCategories(List<EnemyCardCategoryConfig> categories) =>
        categories.RemoveAll(category => !_cards.ContainsKey(category.CardType) || Targets(category.CardType) is []);

    public void ApplyUnit()
    {
        // Entries under Unit must be EnemyDeckCard, which carries the level, or the cast throws.
        // The card is not removed, so it can come up again.
        var card = (EnemyDeckCard)ProbabilitySelector.SelectByWeight(_cards[CardType.Unit].ToArray());
        Targets(CardType.Unit).RandomElement().Apply(card.UnitType, card.Level);
    }

    public void ApplyBuff()
    {
        var aim = Aim(CardType.Buff);
        _buffCaster.Cast(_cards[CardType.Buff].RandomElement().AbilityType, aim);
    }

    public void ApplySpell()
    {
        var aim = Aim(CardType.Spell);
        _spellContainer.RegisterSpell(aim, _cards[CardType.Spell].RandomElement().SpellType);
    }

    protected override void OnWake()
    {
        _enemyConfig = _enemySettings.GetConfig(_progressData.CurrentTrophy);
        _cards = _cardService.EnemyCards;
    }

    protected override void OnEnable()
    {
        _reactiveContainer.Subscribe(_fightingStageService.FightingStage, OnFightingStageChanged);
        _reactiveContainer.Subscribe(_turnService.Turn, OnTurnChanged);
    }

    protected override void OnDisable()
    {
        _reactiveContainer.Dispose();
        TaskUtil.CancelToken(ref _token);
    }

    private void PlayCard()
    {
        var moves = _enemyConfig.TurnConfigs;
        // The list is a copy, so filtering leaves the settings intact. With 3 configs, turns 0, 1
        // and 2 use their own and turn 3 onwards reuses index 2.
        List<EnemyCardCategoryConfig> categories = [.. moves[Math.Min(_turn, moves.Length - 1)].CardCategoryConfigs];
        FilterUnavailableCategories(categories);
        if (categories.Count == 0)
        {
            return;
        }

        switch (ProbabilitySelector.SelectByWeight(categories.ToArray()).CardType)
        {
            case CardType.Unit:
                ApplyUnit();
                break;
            case CardType.Buff:
                ApplyBuff();
                break;
            case CardType.Spell:
                ApplySpell();
                break;
        }
    }

    /// <summary>Units go to its free spots, buffs to its own squads and spells to the player's.</summary>
    private SpawnArea[] Targets(CardType cardType)
    {
        var side = cardType == CardType.Spell ? FactionType.Player : FactionType.Enemy;
        var needsSquad = cardType != CardType.Unit;
        var areas = _spawnAreaEntityContainer.GetSpawnAreaEntityRegistry(side).ShownAreas;
        // One comparison serves both needs: a unit takes areas where IsOccupied is false, a buff
        // or spell those where it is true.
        return Array.FindAll(areas, area => area.IsOccupied == needsSquad);
    }

    /// <summary>
    /// The random offset is scaled by the band's error: at 0.5 the point lies up to 0.5 units from
    /// the area's centre. At least one target must exist, which the category filter sees to.
    /// </summary>
    private Vector3 Aim(CardType cardType) => Targets(cardType).RandomElement().CenterPoint.Position
        + new Vector3(Runtime.Random.InsideUnitCircle() * _enemyConfig.AimingError, 0);
}
