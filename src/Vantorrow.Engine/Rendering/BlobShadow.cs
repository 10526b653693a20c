namespace Vantorrow.Engine.Rendering;

/// <summary>A soft dark patch on the ground at its node.</summary>
public sealed class BlobShadow : Drawable
{
    private const float Lift = 0.03f;
    private const float Range = 45;
    private static readonly QuadStyle _style = new(Texture.SoftDisc) { IsDecal = true };

    /// <summary>The radii across and along the node's heading.</summary>
    public Vector2 Size { get; set; } = new(0.6f);

    public Color Color { get; set; } = Color.Hex(0x1A0A38, 0.72f);

    /// <summary>The height of the ground below a point, for an owner that leaves it. Asked only when drawing.</summary>
    public Func<Vector3, float>? GroundBelow { get; set; }

    protected internal override void Draw(DrawList list)
    {
        var at = Node.Position;
        var size = Size * Node.WorldScale.X;
        if (!list.Sees(Bounds.Around(at, new Vector3(MathF.Max(size.X, size.Y) * 2)), Range))
        {
            return;
        }

        at.Y = (GroundBelow?.Invoke(at) ?? at.Y) + Lift;
        var heading = Maths.AroundAxis(Vector3.UnitY, Maths.YawOf(Node.Forward));
        list.Quad(_style, at, heading.Rotate(Vector3.UnitX) * size.X, heading.Rotate(Vector3.UnitZ) * size.Y, Color);
    }
}
