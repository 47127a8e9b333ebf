using Core;

namespace Project.GamePlay.Cards.Elements;

/// <summary>What a hand card shows, and the tweens of picking it up and putting it back.</summary>
public sealed record CardParts(
    SpriteRenderer Art,
    WorldText NameLabel,
    BaseTweenController? SelectController = null,
    BaseTweenController? DeselectController = null);
