namespace Project.GamePlay.Buildings;

/// <summary>How many animations a tower plays once its health has fallen to a given share.</summary>
public sealed record TowerHealthStateConfig(float HealthPercent, int AnimationCount);
