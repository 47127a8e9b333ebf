namespace Core.UI;

/// <summary>The picture and the labels of the new-card popup.</summary>
public sealed record NewCardParts(Label HeaderLabel, Image Image, Label CardNameLabel, Label CardDescription);
