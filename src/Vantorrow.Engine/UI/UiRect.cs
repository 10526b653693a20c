namespace Vantorrow.Engine.UI;

/// <summary>
/// Makes a node a rectangle of the interface. The node's local position is the offset of the pivot from its anchor, so a
/// tweened or remembered position stays right when the window changes shape. On a screen canvas, its world position is in pixels.
/// </summary>
public sealed class UiRect : Component
{
    private bool _hasPlace;

    public Vector2 AnchorMin { get; set; } = Anchor.Center;
    public Vector2 AnchorMax { get; set; } = Anchor.Center;
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Added to the span between the anchors: the whole size where they meet, a margin where they stretch.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Stops the pointer even without a control on this node, as the dim behind a popup does.</summary>
    public bool TakesInput { get; set; }

    public Vector2 Offset
    {
        get => new(Node.LocalPosition.X, Node.LocalPosition.Y);
        set => Node.LocalPosition = new Vector3(value, Node.LocalPosition.Z);
    }

    /// <summary>The rectangle in the node's own space, where the pivot is at the origin.</summary>
    public UiBox Area
    {
        get
        {
            if (Node.Get<Canvas>() is { IsScreenRoot: true })
            {
                return Canvas.ScreenArea;
            }

            return AreaIn(AnchorMin == AnchorMax ? default : ParentArea);
        }
    }

    public float Width => Area.Width;
    public float Height => Area.Height;

    /// <summary>The upright box around the rectangle, in window pixels from the bottom left.</summary>
    public UiBox ScreenBox
    {
        get
        {
            UiLayout.ArrangeAround(Node);
            return BoxAround(Area, Node.ToWorld);
        }
    }

    /// <summary>The area as of the last layout, which drawing and pointing read.</summary>
    internal UiBox Placed { get; private set; }

    private UiBox ParentArea => Node.Parent?.GetInParent<UiRect>()?.Area ?? default;

    /// <summary>A rectangle that covers its parent, less a margin on every side.</summary>
    public static UiRect Stretched(float margin = 0) =>
        new() { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.TopRight, Size = new Vector2(-2 * margin) };

    /// <summary>A point of the window in the node's own space.</summary>
    public Vector2 ToLocal(Vector2 screenPoint)
    {
        var m = Node.ToWorld;
        return Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse)
            ? Vector2.Transform(screenPoint, inverse)
            : new Vector2(float.MaxValue);
    }

    internal UiBox AreaIn(UiBox parent)
    {
        var extent = Vector2.Max(parent.Size * (AnchorMax - AnchorMin) + Size, Vector2.Zero);
        return new UiBox(-Pivot * extent, (Vector2.One - Pivot) * extent);
    }

    internal Vector2 AnchorIn(UiBox parent) => parent.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    internal static UiBox BoxAround(UiBox area, in Matrix4x4 matrix)
    {
        var half = area.Size / 2;
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * half.X + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * half.Y;
        return UiBox.Around(Vector2.Transform(area.Center, matrix), reach * 2);
    }

    internal void Place(UiBox area) => (Placed, _hasPlace) = (area, true);

    // A tree that has just appeared gets its places before any other hook asks for one.
    protected override void OnCreate()
    {
        if (!_hasPlace)
        {
            UiLayout.ArrangeAround(Node);
        }
    }
}
