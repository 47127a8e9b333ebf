namespace Musterfield.Engine.Platform;

/// <summary>Everything outside the game that it reaches for. A window and a headless run each fill this in.</summary>
public sealed record Host(
    ILog Log,
    IContentFiles Content,
    IPreferenceStore Store,
    IRasteriser Rasteriser,
    IPublisherSdk Publisher,
    IHaptics Haptics,
    IBrowser Browser);
