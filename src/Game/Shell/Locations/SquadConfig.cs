using Project.Fighting.Units.Settings;
using Project.Fighting.Units.Types;

namespace Core.Configs;

/// <summary>One squad of a wave. The special unit's fields apply only to an elite or a boss.</summary>
public sealed record SquadConfig(
    float Duration,
    Range<float> UnitSpawnDelay,
    Range<int> UnitCount,
    int MinUnitCount,
    UnitSpawnConfig[] UnitSpawnConfigs,
    SpecialEnemyType SpecialEnemyType = SpecialEnemyType.None,
    Range<float>? SpecialUnitSpawnDelay = null,
    UnitConfig? SpecialUnitConfig = null);
