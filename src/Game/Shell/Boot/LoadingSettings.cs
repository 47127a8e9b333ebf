namespace Core.Bootstrap;

/// <summary>The timing of the splash screen, in seconds.</summary>
public sealed class LoadingSettings : SettingsAsset
{
    /// <summary>The least time that the bar takes to fill.</summary>
    public required float LoadingTime { get; init; }

    /// <summary>The fade of each of the splash's groups.</summary>
    public required float FadeTime { get; init; }

    public required Curve FadeCurve { get; init; }
}
