namespace Core.UI;

/// <summary>How the loading curtain closes and opens, and how long it stays closed at least, in seconds.</summary>
public sealed record CurtainTiming(
    float InTime, Curve InCurve, float OutTime, Curve OutCurve, float MinSceneLoadingTime);
