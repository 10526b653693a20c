/*
 * Brings up SDL's video, opens the window and makes the OpenGL context that the rest of the
 * rendering draws through. The constructor does it all in a fixed order: hints, video, context
 * attributes, window, context, and only then the Gpu, which needs a current context. A step that
 * fails ends in a StartupException, whose text Program prints and shows in a box. The owner reads
 * Size, draws through Gpu, calls Present to show a frame, and disposes of the window last, since
 * Dispose shuts down all of SDL.
 */
using SDL;
using Silk.NET.OpenGL;
using Vantorrow.Rendering;
using static SDL.SDL3;

namespace Vantorrow.Desktop;

/// <summary>A window with an OpenGL 3.3 context.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private const string NoDisplay = "There is no display to open a window on. Start the game from a desktop, or set DISPLAY.";
    private const string NoOpenGl = "OpenGL 3.3 is not available. Install or update your graphics driver (Mesa on Linux).";

    private readonly SDL_GLContextState* _context;

    public GlWindow(string title, int width, int height, bool hidden = false, bool fitsScreen = false)
    {
        NativeMemoryTuning.Apply();
        // Hints count only if set before SDL_Init. Without this one SDL would install its own
        // handlers for the signals that DesktopGame registers for.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also reaches the game as a click.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException($"{NoDisplay} ({SDL_GetError()})");
        }

        // Left without a display, SDL falls back on a driver that shows nothing.
        if (!hidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartupException(NoDisplay);
        }

        // SDL reads these attributes as it creates the window and the context, so they must come
        // first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        // The window needs no depth buffer: the 3D view is drawn into framebuffers that have their
        // own, and only its flat copy and the interface land here.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        (width, height) = fitsScreen ? FitScreen(width, height) : (width, height);
        Handle = SDL_CreateWindow(title, width, height, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        // A failed window skips the context, so both failures end in the one check below.
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            throw new StartupException($"{NoOpenGl} ({SDL_GetError()})");
        }

        Gpu = new Gpu(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        SDL_GL_SetSwapInterval(Gpu.IsSoftware ? 0 : 1);
    }

    public Gpu Gpu { get; }

    /// <summary>Shrinks the window, keeping its shape, where the screen has less room than it asks for; no edge falls off the screen.</summary>
    private static (int Width, int Height) FitScreen(int width, int height)
    {
        SDL_Rect room;
        var display = SDL_GetPrimaryDisplay();
        if (display == 0 || !SDL_GetDisplayUsableBounds(display, &room) || room.w <= 0 || room.h <= 0)
        {
            return (width, height);
        }

        // The tighter side decides, and 1 keeps the window from growing. Asking for 1280 by 720
        // with room for 960 by 700 gives min(1, 0.75, 0.97) = 0.75, so 960 by 540.
        var scale = MathF.Min(1, MathF.Min((float)room.w / width, (float)room.h / height));
        return ((int)(width * scale), (int)(height * scale));
    }

    /// <summary>In pixels, of which a dense screen has several to each of the window's points.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        // The context goes before the window it was made for, and SDL itself goes last.
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
