namespace Core.GamePlay.UI;

/// <summary>Where a HUD element hangs, and for how long.</summary>
/// <param name="Offset">From the world point it shows, in world units.</param>
/// <param name="PositionLerpSpeed">How fast it catches up with a point that moves, a second.</param>
/// <param name="IsAutoHide">Whether it hides by itself.</param>
/// <param name="HideDelay">The seconds of game time after which it does.</param>
public sealed record HudPlacement(
    Vector3 Offset, float PositionLerpSpeed = 0, bool IsAutoHide = false, float HideDelay = 0);
