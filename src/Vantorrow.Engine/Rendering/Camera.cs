namespace Vantorrow.Engine.Rendering;

/// <summary>Draws the world as seen along its node's forward axis, to the window or into a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that draws to the window: of several, the one enabled last.</summary>
    public static Camera? Main => Stage.Current.Cameras.FindLast(static camera => camera.Target is null);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 62;

    /// <summary>Half the height of a view without perspective, or 0 for perspective.</summary>
    public float OrthographicSize { get; set; }

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 600;
    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>The texture to draw into. Such a camera ignores the atmosphere and the walls of the level.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>What shows where nothing is drawn and no atmosphere gives a colour.</summary>
    public Color Background { get; set; } = Color.Clear;

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 Size => Target is { } target ? new Vector2(target.Width, target.Height) : Node.World.Display.Size;

    public Lens Lens => new(this, Size.X / Size.Y);

    /// <summary>Pixels from the bottom left, and in Z the metres ahead of the camera: negative for a point behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Size, 1);

    /// <summary>As <see cref="WorldToScreen"/>, with the picture running from 0 to 1.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var lens = Lens;
        var projected = Vector4.Transform(point, lens.ViewProjection);
        var across = projected.W == 0 ? default : projected.AsVector2() / projected.W;
        return new Vector3((across + Vector2.One) / 2, Vector3.Dot(point - lens.Eye, lens.Forward));
    }

    /// <summary>Whether any of the box lies within the view, hidden or not.</summary>
    public bool Sees(Bounds box) => Lens.Takes(box);

    protected override void OnEnable() => Node.World.System<Stage>().Cameras.Add(this);

    protected override void OnDisable() => Node.World.System<Stage>().Cameras.Remove(this);
}
