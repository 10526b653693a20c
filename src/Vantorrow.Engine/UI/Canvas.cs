namespace Vantorrow.Engine.UI;

/// <summary>
/// The root of a tree of interface: over the whole window, or standing in the world. Inside another canvas it only hides its
/// part of the tree while it is disabled.
/// </summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>Window pixels to a canvas unit: the reference size always fits, and the longer side gains room.</summary>
    public static float PixelsPerUnit => MathF.Max(MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y), 0.01f);

    /// <summary>Of two screen canvases, the higher is drawn later and meets the pointer first.</summary>
    public int Order { get; init; }

    /// <summary>Drawn among the 3D things at its node's place and scale, seen from the node's back. It takes no input.</summary>
    public bool InWorld { get; init; }

    /// <summary>A canvas in the world is turned square to whichever camera draws it.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>A canvas in the world is not hidden by walls.</summary>
    public bool SeenThroughWalls { get; init; }

    /// <summary>The only camera that draws this canvas in the world; with none, the main camera does.</summary>
    public Camera? Camera { get; set; }

    internal static UiBox ScreenArea =>
        UiBox.Around(Vector2.Zero, Vector2.Max(Screen.Size / PixelsPerUnit, ReferenceSize));

    internal bool IsRoot => InWorld || Node.Parent?.GetInParent<Canvas>() is null;

    internal bool IsScreenRoot => !InWorld && IsRoot;

    protected override void OnCreate()
    {
        if (!Node.Has<UiRect>())
        {
            Node.Add(UiRect.Stretched());
        }
    }

    protected override void OnEnable() => UiSystem.Current.Add(this);

    protected override void OnDisable() => UiSystem.Current.Remove(this);
}
