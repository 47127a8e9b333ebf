/*
 * Starts SDL's video and owns the native window, from the constructor until Dispose. The
 * constructor picks a video driver, sizes the window from the primary display and creates it
 * hidden, so an icon can be set before Show. Letterbox is measured anew on every read, so it
 * follows a resize. Handle must not be used after Dispose.
 */
using SkiaSharp;

namespace Musterfield.Desktop.Windowing;

/// <summary>The game's one window. SDL runs for as long as it is open.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Musterfield";
    private const float ShareOfDisplay = 0.9f;

    /// <summary>Makes the window, hidden until it is shown.</summary>
    /// <param name="needsDisplay">False for a window that only takes pictures.</param>
    public GameWindow(bool needsDisplay = true)
    {
        SDL_SetAppMetadata(Title, null, "musterfield");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // The usual driver is tried first; the offscreen one only if that fails and no display is
        // needed.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) && (needsDisplay || !TryStartOffscreen()))
        {
            // A constructor that throws leaves the caller nothing to dispose, so SDL is shut down
            // here.
            SDL_Quit();
            throw new HostException("There is no display to open the window on.");
        }

        var (width, height) = OpeningSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = Sdl.Check(SDL_CreateWindow(Title, width, height, flags), "open the window");
        SDL_SetWindowMinimumSize(Handle, Screen.Width / 8, Screen.Height / 8);
    }

    internal SDL_Window* Handle { get; }

    internal bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    internal Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Letterbox(new Vector2(width, height), SDL_GetWindowPixelDensity(Handle));
        }
    }

    public void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>Shows a dialog and waits for it to be closed; without a display it does nothing.</summary>
    internal static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    internal void Show() => SDL_ShowWindow(Handle);

    internal void SetIcon(SKBitmap icon)
    {
        // The surface borrows the bitmap's memory, so the bitmap must outlive it and hold its
        // bytes in the order red, green, blue, alpha.
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>
    /// SDL_Init picks the driver, so the hint has to be set before it.
    /// </summary>
    private static bool TryStartOffscreen() =>
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen") && SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);

    private static (int Width, int Height) OpeningSize()
    {
        SDL_Rect room;
        Sdl.Check(SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room), "measure the display");
        // Cutting to whole units keeps the shape at exactly 9:16: a usable area of 1920 x 1040
        // gives min(192, 58.5), so 58 units and a window of 522 x 928.
        var units = (int)Math.Min(room.w * ShareOfDisplay / 9, room.h * ShareOfDisplay / 16);
        return (units * 9, units * 16);
    }
}
