using System.Runtime.InteropServices;

namespace Vantorrow.Engine.Rendering;

public sealed partial class DrawList
{
    private readonly List<QuadCorner> _corners = [];
    private readonly List<QuadBatch> _batches = [];
    private int _firstOwnBatch;
    private float? _ownDistance;

    public ReadOnlySpan<QuadCorner> Corners => CollectionsMarshal.AsSpan(_corners);
    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Orders this component's quads among others as if they stood at a point, instead of where the first one does.</summary>
    public void OrderAt(Vector3 point) => _ownDistance = Vector3.Distance(Lens.Eye, point);

    /// <summary>Any four corners, in order round the quad. The quads of one component are drawn in the order given.</summary>
    public void Quad(in QuadStyle style, in QuadCorner a, in QuadCorner b, in QuadCorner c, in QuadCorner d)
    {
        _ownDistance ??= Vector3.Distance(Lens.Eye, (a.At + c.At) / 2);
        if (_batches.Count == _firstOwnBatch || _batches[^1].Style != style)
        {
            var pass = style.OnTop ? DrawPass.OnTop : style.IsDecal ? DrawPass.Decals : DrawPass.SeeThrough;
            _calls.Add(new DrawCall(pass, -_ownDistance.Value, IsMesh: false, _batches.Count));
            _batches.Add(new QuadBatch(style, _corners.Count, 0));
        }

        _batches[^1] = _batches[^1] with { QuadCount = _batches[^1].QuadCount + 1 };
        _corners.AddRange(a, b, c, d);
        TriangleCount += 2;
    }

    /// <summary>The whole texture, reaching from a centre as far as two vectors say: to its right edge and to its top.</summary>
    public void Quad(in QuadStyle style, Vector3 centre, Vector3 toRight, Vector3 toTop, Color color)
    {
        Quad(
            style,
            new QuadCorner(centre - toRight + toTop, Vector2.Zero, color),
            new QuadCorner(centre + toRight + toTop, Vector2.UnitX, color),
            new QuadCorner(centre + toRight - toTop, Vector2.One, color),
            new QuadCorner(centre - toRight - toTop, Vector2.UnitY, color));
    }

    /// <summary>A quad that faces the camera, turned by some degrees against the clock.</summary>
    public void Billboard(in QuadStyle style, Vector3 centre, Vector2 size, Color color, float turn = 0)
    {
        var (sin, cos) = MathF.SinCos(turn * Maths.ToRadians);
        Quad(style, centre, (Lens.Right * cos + Lens.Up * sin) * size.X / 2, (Lens.Up * cos - Lens.Right * sin) * size.Y / 2, color);
    }

    /// <summary>A ribbon through the points that faces the camera, or else along the given normal. V runs across it.</summary>
    public void Strip(in QuadStyle style, ReadOnlySpan<StripPoint> points, Vector3? normal = null)
    {
        QuadCorner left = default, right = default;
        for (var i = 0; i < points.Length; i++)
        {
            var point = points[i];
            var along = (points[Math.Min(i + 1, points.Length - 1)].At - point.At).Normalized()
                + (point.At - points[Math.Max(i - 1, 0)].At).Normalized();
            var side = Vector3.Cross(normal ?? Lens.Eye - point.At, along).Normalized() * point.Width / 2;
            var nextLeft = new QuadCorner(point.At - side, new Vector2(point.U, 0), point.Color);
            var nextRight = new QuadCorner(point.At + side, new Vector2(point.U, 1), point.Color);
            if (i > 0)
            {
                Quad(style, left, nextLeft, nextRight, right);
            }

            (left, right) = (nextLeft, nextRight);
        }
    }
}
