namespace Vantorrow.Engine.Core;

/// <summary>This frame's keys and mouse in the current world.</summary>
public static class Input
{
    /// <summary>In pixels from the bottom left.</summary>
    public static Vector2 MousePosition => Controls.Pointer;

    /// <summary>Counts moved since the last frame, whatever its length.</summary>
    public static Vector2 MouseDelta => Controls.Motion;

    public static float Wheel => Controls.Wheel;

    /// <summary>This frame's presses and releases of the left button, in order.</summary>
    public static IReadOnlyList<PointerEvent> PointerEvents => Controls.PointerEvents;

    /// <summary>WASD and the arrows: X to the right, Y forward, never longer than 1.</summary>
    public static Vector2 MoveAxes
    {
        get
        {
            var axes = new Vector2(Pull(Key.D, Key.Right) - Pull(Key.A, Key.Left), Pull(Key.W, Key.Up) - Pull(Key.S, Key.Down));
            return axes / MathF.Max(axes.Length(), 1);
        }
    }

    /// <summary>Whether any key, button, wheel or mouse movement shows that someone is there.</summary>
    public static bool AnyActivity => Controls.Held.Count + Controls.Pressed.Count > 0 || MouseDelta != default || Wheel != 0;

    /// <summary>The game's wish. The mouse is free all the same while the clocks are stopped.</summary>
    public static bool CaptureWanted
    {
        get => Controls.CaptureWanted;
        set => Controls.CaptureWanted = value;
    }

    public static bool MouseCaptured => Controls.MouseCaptured;

    private static Controls Controls => World.Current.Controls;

    public static bool Held(Key key) => Controls.Held.Contains(key) || Pressed(key);

    public static bool Pressed(Key key) => Controls.Pressed.Contains(key);

    public static bool Released(Key key) => Controls.Released.Contains(key);

    private static float Pull(Key key, Key other) => Held(key) || Held(other) ? 1 : 0;
}
