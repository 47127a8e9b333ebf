namespace Musterfield.Engine.Platform;

/// <summary>What the game asks of the display. A host honours what applies to it.</summary>
public sealed class DisplaySettings
{
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The refreshes to wait for between frames; 0 turns vertical sync off.</summary>
    public int VerticalSyncCount { get; set; }

    public ScreenOrientation Orientation { get; set; }

    public ShadowQuality Shadows { get; set; } = ShadowQuality.All;
}

/// <summary>Which way up the picture stands.</summary>
public enum ScreenOrientation
{
    Any,
    Portrait,
}

/// <summary>Which real-time shadows are cast.</summary>
public enum ShadowQuality
{
    None,
    HardOnly,
    All,
}
