namespace Core.Highlighting;

/// <summary>How a flash rises and falls. Times are in seconds; without a curve the change is even.</summary>
public class HighlightEffectConfig
{
    public required float InDuration { get; init; }

    public Curve? InCurve { get; init; }

    public required float OutDuration { get; init; }

    public Curve? OutCurve { get; init; }
}
