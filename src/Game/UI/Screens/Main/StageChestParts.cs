namespace Core.UI;

/// <summary>What the chest is made of.</summary>
/// <param name="Button">The chest itself.</param>
/// <param name="CompletedGroups">Shown once it has been opened.</param>
/// <param name="AvailableFx">Shown until then.</param>
/// <param name="AvailableTween">Loops until then.</param>
/// <param name="Condition">The label for what the chest requires.</param>
public sealed record StageChestParts(
    Button Button,
    IReadOnlyList<SceneObject> CompletedGroups,
    SceneObject? AvailableFx = null,
    SelfLoopedTweenController? AvailableTween = null,
    Label? Condition = null);
