namespace Core.UI;

/// <summary>What an item of the collection is made of.</summary>
public sealed record UIUnitItemParts
{
    public required Button Button { get; init; }

    /// <summary>Shown while the kind is the selected one.</summary>
    public required SceneObject SelectedObject { get; init; }

    /// <summary>Shown until the kind has been collected.</summary>
    public required SceneObject LockedGroup { get; init; }

    /// <summary>Shown while the kind's upgrade is affordable.</summary>
    public required SceneObject UpgradeItem { get; init; }

    public required Image UnitImage { get; init; }

    public required Label LevelLabel { get; init; }

    public required Label UnitNameLabel { get; init; }
}
