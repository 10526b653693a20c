using static SDL.SDL3;

namespace Vantorrow.Desktop;

/// <summary>Opens pages in the user's web browser.</summary>
internal sealed class DesktopBrowser : IBrowser
{
    public void Open(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
        {
            Log.Warning($"Could not open {page.AbsoluteUri}: {SDL_GetError()}");
        }
    }
}
