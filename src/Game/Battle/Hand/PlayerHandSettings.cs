namespace Project.GamePlay.Cards.Settings;

/// <summary>The shape of the fan of cards, in world units and degrees.</summary>
public sealed class PlayerHandSettings : SettingsAsset
{
    /// <summary>Bends the fan; below 0 its ends hang down.</summary>
    public required float MaxCurvature { get; set; }

    /// <summary>The width that each card adds to the fan.</summary>
    public required float MaxNodeSpacing { get; set; }

    public required float MaxWidth { get; set; }

    /// <summary>The share of the way to its place that a card covers in a second.</summary>
    public required float TransitionSpeed { get; set; }

    /// <summary>The tilt of a lone card; it also adds to the tilt of the cards away from the centre.</summary>
    public required float RotationOffset { get; set; }

    /// <summary>The fan's centre within the hand.</summary>
    public required Vector2 OriginOffset { get; set; }
}
