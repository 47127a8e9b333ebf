namespace Musterfield.Scenes.Battle;

/// <summary>The spots that a side has in one round.</summary>
public sealed record SpotLayout(Spot[] Spots);
