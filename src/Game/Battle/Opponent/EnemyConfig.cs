using Core;

namespace Project.GamePlay.Rolling.Settings;

/// <summary>The opponent of one band of trophy counts.</summary>
public sealed class EnemyConfig
{
    public required Range<int> Trophies { get; init; }

    /// <summary>One for each move of a round; the last serves every later move.</summary>
    public required TurnCardConfig[] TurnConfigs { get; init; }

    /// <summary>How far, in world units, a buff or spell may land from the centre of the spot it is aimed at.</summary>
    public required float AimingError { get; init; }

    public required EnemyCardConfig[] CardConfigs { get; init; }
}
