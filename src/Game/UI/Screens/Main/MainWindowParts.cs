namespace Core.UI;

/// <summary>What the main screen is made of.</summary>
public sealed record MainWindowParts
{
    /// <summary>Tinted with the location's colour.</summary>
    public required Image Background { get; init; }

    public required Image LevelImage { get; init; }

    public required Label CoinLabel { get; init; }

    public required Label LocationNameLabel { get; init; }

    public required Button SettingsButton { get; init; }

    public required Button StartButton { get; init; }

    /// <summary>The start button's finish while a start is allowed.</summary>
    public required Material ActiveMaterial { get; init; }

    public required Material InactiveMaterial { get; init; }

    public required SlicedFilledImage ProgressBar { get; init; }

    public required Label TrophyLabel { get; init; }

    /// <summary>The parent of the card markers.</summary>
    public required Transform ProgressTransform { get; init; }

    /// <summary>The template of a card marker: a rectangle anchored at the track's left end.</summary>
    public required SceneObject CardTemplate { get; init; }

    public required Image NextLocationImage { get; init; }

    public required Label LoseTrophyLabel { get; init; }

    public required Label WinTrophyLabel { get; init; }

    public required Label RewardLabel { get; init; }

    public required StageChestReward Chest { get; init; }
}
