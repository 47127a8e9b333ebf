namespace Core.Configs;

/// <summary>A wave of enemies, squad by squad.</summary>
public sealed record WaveConfig(SquadConfig[] SquadConfigs);
