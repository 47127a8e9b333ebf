/*
 * Puts together the cards that can be drawn and gives each the weight of its unit, buff or spell.
 * The player's cards come from the starting deck and the trophy rewards reached so far, the
 * opponent's from the enemy configuration for a trophy count, grouped by kind. Nothing is cached:
 * each read of PlayerCards or EnemyCards builds new cards from the settings and the progress.
 */
using Core.Configs;
using Core.Data;
using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;
using Project.GamePlay.Abilities;
using Project.GamePlay.Abilities.Settings;
using Project.GamePlay.Cards.Types;
using Project.GamePlay.Rolling.Settings;
using Project.Spells.Settings;
using Project.Spells.Types;

namespace Project.GamePlay.Cards;

/// <summary>The cards that each side may draw, with their weights.</summary>
public sealed class CardService
{
    private IProgressData _progressData = null!;
    private LevelSettings _levelSettings = null!;
    private UnitSettings _unitSettings = null!;
    private AbilitySettings _abilitySettings = null!;
    private SpellSettings _spellSettings = null!;
    private EnemySettings _enemySettings = null!;

    /// <summary>Goes by the best trophy count, so that a defeat never takes a card away.</summary>
    public List<DeckCard> PlayerCards => GetPlayerDeckCardsByTrophy(_progressData.MaxTrophy);

    /// <summary>
    /// Goes by the current trophy count, not the best one, so the opponent can change when the
    /// count falls.
    /// </summary>
    public Dictionary<CardType, List<DeckCard>> EnemyCards => GetEnemyDeckCardsByTrophy(_progressData.CurrentTrophy);

    public void Construct(
        IProgressData progressData,
        LevelSettings levelSettings,
        UnitSettings unitSettings,
        AbilitySettings abilitySettings,
        SpellSettings spellSettings,
        EnemySettings enemySettings)
    {
        _progressData = progressData;
        _levelSettings = levelSettings;
        _unitSettings = unitSettings;
        _abilitySettings = abilitySettings;
        _spellSettings = spellSettings;
        _enemySettings = enemySettings;
    }

    public List<DeckCard> GetPlayerDeckCardsByTrophy(int trophyValue) =>
        [.. UnlockedCards(trophyValue).Select(GetCardToPool)];

    /// <summary>
    /// A kind for which the configuration has no card gets no key at all, so a caller must not
    /// index the result blindly.
    /// </summary>
    public Dictionary<CardType, List<DeckCard>> GetEnemyDeckCardsByTrophy(int trophy) => _enemySettings
        .GetConfig(trophy).CardConfigs
        .Select(GetEnemyCard)
        .GroupBy(card => card.CardType)
        .ToDictionary(cards => cards.Key, cards => cards.ToList());

    /// <summary>
    /// The unit needs a profile in the settings; the overloads below likewise rely on an entry for
    /// their buff or spell.
    /// </summary>
    public float GetProbability(UnitType unitType) => _unitSettings.GetProfile(unitType)!.Probability;

    public float GetProbability(AbilityType abilityType) => _abilitySettings.GetAbility(abilityType)!.Probability;

    public float GetProbability(SpellType spellType) => _spellSettings.GetConfig(spellType)!.Probability;

    /// <summary>A copy of the card that carries the weight of its unit, buff or spell.</summary>
    public DeckCard GetCardToPool(DeckCard config) =>
        new(config.CardType, config.UnitType, config.AbilityType, config.SpellType, GetProbability(config));

    /// <summary>
    /// Uses the best trophy count, as PlayerCards does, so the two agree on what the player owns.
    /// </summary>
    public bool IsCardUnlocked(DeckCard targetCard) =>
        UnlockedCards(_progressData.MaxTrophy).Any(card => IsSameCard(card, targetCard));

    /// <summary>
    /// Compares only the subtype that the kind selects, because the other two hold mere defaults.
    /// The weight is left out, so a card from the settings matches its weighted copy.
    /// </summary>
    public bool IsSameCard(DeckCard a, DeckCard b) => a.CardType == b.CardType && a.CardType switch
    {
        CardType.Unit => a.UnitType == b.UnitType,
        CardType.Buff => a.AbilityType == b.AbilityType,
        CardType.Spell => a.SpellType == b.SpellType,
        _ => false,
    };

    private float GetProbability(DeckCard card) => card.CardType switch
    {
        CardType.Unit => GetProbability(card.UnitType),
        CardType.Buff => GetProbability(card.AbilityType),
        CardType.Spell => GetProbability(card.SpellType),
        _ => throw new ArgumentOutOfRangeException(nameof(card)),
    };

    /// <summary>
    /// The starting deck is open at any count, and a reward opens at its exact count: one set at
    /// 100 is missing at 99 and present at 100. A level without rewards adds nothing. Duplicates
    /// are kept, so a card listed twice is twice in the pool.
    /// </summary>
    private IEnumerable<DeckCard> UnlockedCards(int trophies) => _levelSettings.DeckCards.Concat(
        _levelSettings.LocationConfigs
            .SelectMany(location => location.LevelConfig.TrophyRewardConfigs ?? [])
            .Where(reward => reward.Trophy <= trophies)
            .Select(reward => reward.Config));

    /// <summary>
    /// Only unit cards carry a level, so buffs and spells become plain cards and get their weight
    /// from GetCardToPool.
    /// </summary>
    private DeckCard GetEnemyCard(EnemyCardConfig config) => config.CardType == CardType.Unit
        ? new EnemyDeckCard(
            CardType.Unit, config.UnitType, null, null, GetProbability(config.UnitType), config.UnitLevel)
        : GetCardToPool(new DeckCard(config.CardType, null, config.AbilityType, config.SpellType));
}
