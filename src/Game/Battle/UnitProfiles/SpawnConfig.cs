namespace Project.Fighting.Units.Settings;

/// <summary>The timing and size of a squad that is charged up over time.</summary>
public sealed record SpawnConfig(float SpawnTime, int UnitCount, ChargerConfig ChargerBackgroundConfig);
