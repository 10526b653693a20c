/*
 * Walks the node trees of the canvases and has their graphics add quads to the list, a parent
 * before its children. FillFromScreen and FillFromWorld each empty the list through Start, arrange
 * each canvas and hand its root to Visit. What a node passes down travels by value as Inherited,
 * so siblings cannot affect each other. DrawGraphics copies it into the shared fields that the
 * adding methods read.
 */
namespace Vantorrow.Engine.UI;

public sealed partial class UiDrawList
{
    private const float FaintestAlpha = 1f / 255;

    private readonly List<(float Depth, Canvas Canvas)> _inView = [];
    private bool _inWorld;
    private Node? _hovered;
    private Matrix4x4 _turn;
    private float _pixelsPerMetre;

    /// <summary>Takes the screen canvases of the current world, in window pixels from the bottom left.</summary>
    public void FillFromScreen()
    {
        Start(inWorld: false);
        var effects = default(UiEffects) with { Clip = new UiBox(Vector2.Zero, Screen.Size) };
        _hovered = World.Current.System<UiInput>().Hovered;
        foreach (var canvas in UiSystem.Current.Canvases)
        {
            if (canvas.IsScreenRoot)
            {
                UiLayout.Arrange(canvas.Node);
                Visit(canvas.Node, new Inherited(Alpha: 1, Grey: 0, Glow: 0, effects));
            }
        }
    }

    /// <summary>Takes the canvases that stand in the world before a camera, in world space.</summary>
    public void FillFromWorld(Camera camera)
    {
        Start(inWorld: true);
        _inView.Clear();
        foreach (var canvas in UiSystem.Current.Canvases)
        {
            if (canvas.InWorld && (canvas.Camera ?? Camera.Main) == camera)
            {
                _inView.Add((Vector3.Dot(canvas.Node.Position - camera.Node.Position, camera.Node.Forward), canvas));
            }
        }

        // Farthest first, so that nearer canvases are drawn over those behind them.
        _inView.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        foreach (var (depth, canvas) in _inView)
        {
            // Depth is that of the canvas's node alone, so a canvas that does not turn to the
            // camera is kept even at or behind it.
            if (depth > 0 || !canvas.FacesCamera)
            {
                VisitInWorld(canvas, camera, depth);
            }
        }
    }

    /// <summary>
    /// DropAllUnder also calls this in the middle of a walk, and sets CoversWindow only afterwards
    /// because it is cleared here.
    /// </summary>
    private void Start(bool inWorld)
    {
        (_inWorld, CoversWindow) = (inWorld, false);
        _vertices.Clear();
        _batches.Clear();
    }

    private void VisitInWorld(Canvas canvas, Camera camera, float depth)
    {
        var node = canvas.Node;
        UiLayout.Arrange(node);
        // Swaps the canvas's rotation for the camera's about the canvas's own position;
        // DrawGraphics applies it after each node's own matrix.
        _turn = canvas.FacesCamera
            ? Matrix4x4.CreateTranslation(-node.Position)
                * Matrix4x4.CreateFromQuaternion(camera.Node.Rotation * Quaternion.Inverse(node.Rotation))
                * Matrix4x4.CreateTranslation(node.Position)
            : Matrix4x4.Identity;
        // A window 1080 pixels high gives 270 at a depth of 4; the floor of 0.5 keeps the result
        // bounded near the camera.
        _pixelsPerMetre = Screen.Height / MathF.Max(MathF.Abs(depth), 0.5f);
        var effects = default(UiEffects) with { Clip = UiBox.Everything, IgnoresDepth = canvas.SeenThroughWalls };
        Visit(node, new Inherited(Alpha: 1, Grey: 0, Glow: 0, effects));
    }

    private void Visit(Node node, Inherited state)
    {
        UiMask? mask = null;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].Enabled)
            {
                // The whole node is read before anything is drawn, so a group also affects
                // graphics that precede it among the components.
                state = Apply(components[i], state);
                mask = components[i] as UiMask ?? mask;
            }
        }

        if (state.Alpha < FaintestAlpha || state.Effects.Dissolve >= 1)
        {
            return;
        }

        DrawGraphics(node, state);
        // Set only after the node's own graphics are drawn, so a mask clips just its children.
        // Boxes of nested masks intersect, but an inner round mask replaces the outer circle. A
        // round mask of 200 by 80 at scale 1.5 gets a radius of 60.
        if (mask is not null && !_inWorld && node.Get<UiRect>() is { } rect)
        {
            var box = UiRect.BoxAround(rect.Placed, node.ToWorld);
            float radius = MathF.Min(rect.Placed.Width, rect.Placed.Height) / 2 * ScaleOf(node.ToWorld);
            var circle = mask.Round ? new Vector3(box.Center, radius) : state.Effects.Circle;
            state.Effects = state.Effects with { Clip = box.Within(state.Effects.Clip), Circle = circle };
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            // An enabled nested canvas is drawn as part of its parent; one in the world is left to
            // FillFromWorld, which visits it by itself.
            if (children[i].ActiveSelf && children[i].Get<Canvas>() is not ({ Enabled: false } or { InWorld: true }))
            {
                Visit(children[i], state);
            }
        }
    }

    /// <summary>
    /// The first matching arm wins, so the greyed button must stand before the general one. Alpha
    /// multiplies, 0.5 within 0.5 giving 0.25, while the stronger grey wins and an inner button's
    /// glow replaces the outer one's.
    /// </summary>
    private Inherited Apply(Component component, Inherited state) => component switch
    {
        UiGroup group => state with { Alpha = state.Alpha * group.Alpha, Grey = MathF.Max(state.Grey, group.Grey) },
        Button { Interactable: false, GreysOut: true } => state with { Grey = 1 },
        Button button => state with { Glow = button.Node == _hovered && button.IsUsable ? button.HoverGlow : 0 },
        Dissolve dissolve => state with { Effects = state.Effects with { Dissolve = dissolve.Factor, DissolveColor = dissolve.Color } },
        Shine shine => state with { Effects = state.Effects with { Shine = shine.Progress } },
        _ => state,
    };

    private void DrawGraphics(Node node, Inherited state)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true, Alpha: > 0 } graphic)
            {
                _state = state;
                _matrix = _inWorld ? node.ToWorld * _turn : node.ToWorld;
                Density = DensityAt(ScaleOf(_matrix));
                graphic.Draw(this, graphic.Rect.Placed);
            }
        }
    }

    /// <summary>Moves in coarse steps, so that a sprite that pulses or draws near is not painted anew all the way.</summary>
    private float DensityAt(float scale)
    {
        if (_inWorld)
        {
            // Rounds up to a power of two, so 2.7 becomes 4; the lower bound keeps the logarithm
            // finite at a scale of zero.
            return MathF.Pow(2, MathF.Ceiling(MathF.Log2(MathF.Max(scale * _pixelsPerMetre, 1e-3f))));
        }

        // The switch binds before the multiplication: at 1.5 pixels to a unit, a scale of 1.8 is a
        // ratio of 1.2 and stays at 1.5, while 2.4 is a ratio of 1.6 and gives 3.
        return Canvas.PixelsPerUnit * (scale / Canvas.PixelsPerUnit) switch
        {
            > 2.4f => 3,
            > 1.35f => 2,
            _ => 1,
        };
    }

    /// <summary>
    /// Measures how long a unit along the node's Y axis becomes, so stretching along X alone does
    /// not count.
    /// </summary>
    private static float ScaleOf(in Matrix4x4 matrix) => new Vector3(matrix.M21, matrix.M22, matrix.M23).Length();

    /// <summary>What a node hands down to its children.</summary>
    private record struct Inherited(float Alpha, float Grey, float Glow, UiEffects Effects);
}
