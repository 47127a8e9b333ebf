namespace Core.UI;

/// <summary>The pause button and both sides' lives on the battle window.</summary>
public sealed record GameWindowParts(
    Button PauseButton, Label OurHpLabel, HealthGroup OurHp, Label EnemyHpLabel, HealthGroup EnemyHp);
