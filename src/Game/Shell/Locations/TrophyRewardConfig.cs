using Project.GamePlay.Cards;

namespace Core.Configs;

/// <summary>A card that unlocks once the best trophy count has reached a threshold.</summary>
public sealed record TrophyRewardConfig(int Trophy, DeckCard Config);
