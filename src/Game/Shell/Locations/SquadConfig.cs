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
    [property: EnabledIf(
        nameof(SpecialEnemyType), [(int)SpecialEnemyType.Elite, (int)SpecialEnemyType.Boss], HideMode.Invisible)]
    Range<float>? SpecialUnitSpawnDelay = null,
    [property: EnabledIf(
        nameof(SpecialEnemyType), [(int)SpecialEnemyType.Elite, (int)SpecialEnemyType.Boss], HideMode.Invisible)]
    UnitConfig? SpecialUnitConfig = null);
