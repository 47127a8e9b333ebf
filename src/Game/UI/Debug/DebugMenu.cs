/*
 * Offers the cheats on a panel and three of them on hot keys. Construct must come before
 * Initialize, which fills the panel, subscribes to its visibility and builds the helper that Tick
 * relies on. Showing the panel then stops game time and hides the banner; hiding it reverses this.
 */
using Core.Services;

namespace Core.Debug;

/// <summary>Puts the cheats on the debug panel and on hot keys, and stops the game while the panel is open.</summary>
public sealed class DebugMenu : IInitializeHook, IFrameHook
{
    private IAdvertisingService _advertisingService = null!;
    private CustomDebugMenu _customDebugMenu = null!;
    private DebugPanel _panel = null!;
    private HotKeyHelper _helper = null!;

    public void Construct(IAdvertisingService advertisingService, CustomDebugMenu customDebugMenu, DebugPanel panel)
    {
        _advertisingService = advertisingService;
        _customDebugMenu = customDebugMenu;
        _panel = panel;
    }

    public void Initialize()
    {
        _panel.Initialize();
        _panel.AddOptionContainer(_customDebugMenu);
        _panel.VisibilityChanged += PanelVisibilityChanged;
        InitHotKeyHelper();
    }

    public void Tick() => _helper.Tick();

    /// <summary>
    /// The delegates bind to the menu instance at this point, so it must already be set.
    /// </summary>
    private void InitHotKeyHelper() => _helper = new HotKeyHelper(new()
    {
        [Key.Z] = _customDebugMenu.CompleteLevel,
        [Key.X] = _customDebugMenu.ReloadLevel,
        [Key.C] = _customDebugMenu.PrevLevel,
    });

    private void PanelVisibilityChanged(bool isVisible)
    {
        // Closing sets the scale to 1, whatever it was before opening.
        Runtime.Current.Clock.TimeScale = isVisible ? 0 : 1;
        if (isVisible)
        {
            _advertisingService.HideBanner();
        }
        else
        {
            _advertisingService.ShowBanner();
        }
    }
}
