namespace Musterfield.Scenes.Screens;

/// <summary>The sorting orders of the canvases that lie over the battlefield, from back to front.</summary>
public static class CanvasOrder
{
    public const int Windows = 0;
    public const int Tutorial = 10;
    public const int Notification = 20;
    public const int Curtain = 30;
    public const int Splash = 40;
    public const int DebugPanel = 50;
}
