namespace Project.GamePlay.Cards;

/// <summary>Marks the zone over which a released card goes back to the hand.</summary>
public sealed class CancelArea : Component;
