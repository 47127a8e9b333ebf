namespace Project.GamePlay.Rolling.Settings;

/// <summary>The kinds of card that the opponent chooses among in one move.</summary>
public sealed class TurnCardConfig
{
    public required EnemyCardCategoryConfig[] CardCategoryConfigs { get; init; }
}
