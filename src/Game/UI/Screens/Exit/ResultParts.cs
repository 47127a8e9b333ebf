namespace Core.UI;

/// <summary>The labels and the button of the victory or the defeat popup.</summary>
public sealed record ResultParts(Label RewardLabel, Label TrophyLabel, Button ClaimButton);
