namespace Vantorrow.Engine.Core;

/// <summary>The left button going down or up, with where the pointer stood.</summary>
public readonly record struct PointerEvent(bool IsPress, Vector2 Position);

/// <summary>Gathers keys and mouse between two frames. A press and its release within one frame both count.</summary>
public sealed class Controls
{
    private readonly World _world;

    internal Controls(World world) => _world = world;

    /// <summary>Whether the window should hide the pointer and report relative movement.</summary>
    public bool MouseCaptured => CaptureWanted && !_world.Clock.IsStopped;

    internal bool CaptureWanted { get; set; }
    internal HashSet<Key> Held { get; } = [];
    internal HashSet<Key> Pressed { get; } = [];
    internal HashSet<Key> Released { get; } = [];
    internal List<PointerEvent> PointerEvents { get; } = [];
    internal Vector2 Pointer { get; private set; }
    internal Vector2 Motion { get; private set; }
    internal float Wheel { get; private set; }

    public void Press(Key key)
    {
        if (_world.IsSuspended)
        {
            if (key == Key.MouseLeft)
            {
                _world.Resume();
            }
        }
        else if (key == Key.Escape && MouseCaptured)
        {
            _world.Suspend();
        }
        else if (Held.Add(key))
        {
            Pressed.Add(key);
            NotePointer(key, isPress: true);
        }
    }

    public void Release(Key key)
    {
        if (Held.Remove(key))
        {
            Released.Add(key);
            NotePointer(key, isPress: false);
        }
    }

    /// <summary>Puts the free pointer at a pixel, counted from the bottom left.</summary>
    public void PointAt(Vector2 pixel)
    {
        if (!MouseCaptured)
        {
            MoveMouse(pixel - Pointer);
        }

        Pointer = pixel;
    }

    /// <summary>Adds relative movement in counts; Y grows upward.</summary>
    public void MoveMouse(Vector2 counts) => Motion += _world.IsSuspended ? default : counts;

    /// <summary>Adds wheel notches; away from the player is positive.</summary>
    public void Scroll(float notches) => Wheel += _world.IsSuspended ? 0 : notches;

    internal void ReleaseAll()
    {
        Held.Clear();
        EndFrame();
    }

    internal void EndFrame()
    {
        Pressed.Clear();
        Released.Clear();
        PointerEvents.Clear();
        Motion = default;
        Wheel = 0;
    }

    private void NotePointer(Key key, bool isPress)
    {
        if (key == Key.MouseLeft)
        {
            PointerEvents.Add(new PointerEvent(isPress, Pointer));
        }
    }
}
