namespace Vantorrow.Engine.Core;

/// <summary>The window as one world knows it, and what the game asks of it.</summary>
public sealed class Display
{
    /// <summary>In pixels; never less than 1 by 1, so that nothing divides by zero.</summary>
    public Vector2 Size { get; set => field = Vector2.Max(value, Vector2.One); } = new(1280, 720);

    public int FrameCap { get; set; } = 60;

    /// <summary>The share of the window's size at which the 3D view is drawn.</summary>
    public float RenderScale { get; set; } = 1;

    public bool KeepAwake { get; set; }
}

/// <summary>The current world's window.</summary>
public static class Screen
{
    public static Display Display => World.Current.Display;
    public static Vector2 Size => Display.Size;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float Aspect => Size.X / Size.Y;
}
