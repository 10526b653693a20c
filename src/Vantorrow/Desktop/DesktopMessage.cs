using SDL;
using static SDL.SDL3;

namespace Vantorrow.Desktop;

/// <summary>A box of the desktop's own, for what the game's window cannot say: why it did not open, or what was lost as it closed.</summary>
internal static unsafe class DesktopMessage
{
    /// <summary>Waits for the player to close it. Answers false, having shown nothing, where there is no desktop.</summary>
    public static bool Show(string title, string message, GlWindow? over = null) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, over is null ? null : over.Handle);
}
