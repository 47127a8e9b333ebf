namespace Core.UI;

/// <summary>A tab's button and its looks: while its screen is open, while it is not, and while it is locked.</summary>
public sealed record TabParts(Button Button, Sprite ActiveSprite, Sprite DisabledSprite, Sprite LockedSprite);
