using Project.Fighting.Units.Settings;

namespace Core.Configs;

/// <summary>A unit that a squad may hold, with its weight in the draw.</summary>
public sealed record UnitSpawnConfig(UnitConfig UnitConfig, float Probability);
