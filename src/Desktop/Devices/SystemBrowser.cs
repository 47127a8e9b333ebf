namespace Musterfield.Desktop.Devices;

/// <summary>Opens the content folder's pages in the player's browser.</summary>
internal sealed class SystemBrowser(ContentFolder content, ILog log) : IBrowser
{
    public void Open(string page)
    {
        if (!SDL_OpenURL(new Uri(content.FullPath(page)).AbsoluteUri))
        {
            log.Write(LogLevel.Warning, $"Could not open {content.FullPath(page)}: {SDL_GetError()}");
        }
    }
}
