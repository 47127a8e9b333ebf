namespace Core.UI;

/// <summary>What a card of the ability popup is made of.</summary>
public sealed record UIAbilityItemParts(
    Button Button,
    Image BackgroundImage,
    Image AbilityImage,
    IReadOnlyList<Label> NameLabels,
    Label DescriptionLabel,
    BaseTweenController? AppearController = null);
