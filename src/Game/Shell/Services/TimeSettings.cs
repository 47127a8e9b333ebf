namespace Core.Services;

/// <summary>How the game eases into a pause and out of it, in seconds of real time.</summary>
public sealed class TimeSettings : SettingsAsset
{
    public required float InTime { get; init; }

    public Curve InCurve { get; init; } = Curve.Linear;

    public required float OutTime { get; init; }

    public Curve OutCurve { get; init; } = Curve.Linear;
}
