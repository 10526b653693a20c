/*
 * Carries traffic both ways between the SDL window and the world, once a frame each. DesktopGame
 * calls Deliver before the world steps, so that the step sees fresh input, and Obey after it, so
 * that what the step asked for takes effect at once. The fields remember what SDL was last told,
 * and Obey calls it only when the world's wish differs. CloseRequested ends the game's loop, and
 * IsMinimised makes it skip drawing.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Vantorrow.Desktop;

/// <summary>Hands what happens to the window to the world, and carries out what the world asks of the mouse and the screen.</summary>
internal sealed unsafe class WindowEvents(GlWindow window, World world)
{
    private bool _captured;
    private bool _skipsMotion;
    /// <summary>
    /// Starts true because SDL holds the screen saver off by default, so the first Obey turns it
    /// back on if the world does not need the screen awake.
    /// </summary>
    private bool _keepsAwake = true;

    public bool CloseRequested { get; private set; }
    public bool IsMinimised { get; private set; }

    public void Deliver()
    {
        // Set before the events are read, because PointAt measures from the window's height.
        world.Display.Size = window.Size;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    public void Obey()
    {
        if (_captured != world.Controls.MouseCaptured)
        {
            // Capturing also arms the skip of the next motion; letting go disarms it.
            _captured = _skipsMotion = world.Controls.MouseCaptured;
            SDL_SetWindowRelativeMouseMode(window.Handle, _captured);
        }

        // A suspended game lets the screen sleep, whatever the world asks for.
        if (_keepsAwake != (world.Display.KeepAwake && !world.IsSuspended))
        {
            _keepsAwake = !_keepsAwake;
            _ = _keepsAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                world.Suspend();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                world.Suspend();
                break;
            // A window also reports these when it merely changes between maximised and normal
            // size, so they count as a return only after it was minimised.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED when IsMinimised:
                IsMinimised = false;
                Log.Guard(world.ReturnedToForeground.Raise, "Returning to the foreground");
                break;
            // Repeats of a held key are dropped, so holding one gives a single Press.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happened.key.repeat:
                Switch(KeyMap.Of(happened.key.scancode), happened.key.down);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                // The pointer is placed first, so that the press counts where the click was made.
                PointAt(happened.button.x, happened.button.y);
                Switch(KeyMap.Of(happened.button.Button), happened.button.down);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Move(happened.motion);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                world.Controls.Scroll(happened.wheel.y);
                break;
        }
    }

    private void Switch(Key key, bool down)
    {
        if (down)
        {
            world.Controls.Press(key);
        }
        else
        {
            world.Controls.Release(key);
        }
    }

    private void Move(in SDL_MouseMotionEvent motion)
    {
        PointAt(motion.x, motion.y);

        // The first motion after a capture is the pointer's jump, not the hand's.
        if (_captured && !_skipsMotion)
        {
            // SDL counts y downwards and the game upwards, so the sign is turned.
            world.Controls.MoveMouse(new Vector2(motion.xrel, -motion.yrel));
        }

        _skipsMotion = false;
    }

    /// <summary>
    /// SDL gives points from the top left, and the game wants pixels from the bottom left. At
    /// density 2 in a window 1440 pixels high, (50, 100) becomes (100, 1440 - 200) = (100, 1240).
    /// While the mouse is captured the pointer stays where it was.
    /// </summary>
    private void PointAt(float x, float y)
    {
        if (!_captured)
        {
            var density = SDL_GetWindowPixelDensity(window.Handle);
            world.Controls.PointAt(new Vector2(x * density, world.Display.Size.Y - y * density));
        }
    }
}
