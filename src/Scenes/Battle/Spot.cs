namespace Musterfield.Scenes.Battle;

/// <summary>One spawn spot, in pixels with y counted downwards.</summary>
/// <param name="Center">Its middle, from the top left corner of the screen.</param>
/// <param name="Size">The size of its plate.</param>
/// <param name="Count">The size of its squad.</param>
/// <param name="Points">Where the units' feet stand, from its middle.</param>
public sealed record Spot(Vector2 Center, Vector2 Size, int Count, Vector2[] Points);
