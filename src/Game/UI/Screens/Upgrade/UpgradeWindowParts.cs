namespace Core.UI;

/// <summary>What the upgrade screen is made of.</summary>
public sealed record UpgradeWindowParts
{
    public required Button UpgradeButton { get; init; }

    /// <summary>The upgrade button's look while the upgrade is affordable.</summary>
    public required Sprite GreenSprite { get; init; }

    public required Sprite GraySprite { get; init; }

    public required Label CoinLabel { get; init; }

    public required Label PriceLabel { get; init; }

    public required Label NameLabel { get; init; }

    public required Label LevelLabel { get; init; }

    /// <summary>The selected kind's figure.</summary>
    public required RigView Skeleton { get; init; }

    public required UIUpgradeElement AttackUpgradeElement { get; init; }

    public required UIUpgradeElement HealthUpgradeElement { get; init; }

    public required Label DescriptionLabel { get; init; }

    public required Label CollectionLabel { get; init; }

    public required UIUnitItem UnitTemplate { get; init; }

    public required Transform UnitParent { get; init; }
}
