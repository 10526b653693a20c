/*
 * Describes a box by its two corners, with faces counting as inside for both Contains and
 * Intersects. A box is usually grown from Empty through Including, whose results are new values.
 */
namespace Vantorrow.Engine.Core;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; the start for growing a box around things.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    /// <summary>
    /// Empty has its corners swapped, so the first point included becomes both Min and Max; testing
    /// one axis is enough to recognise it.
    /// </summary>
    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    public bool Contains(Vector3 point) => Intersects(new Bounds(point, point));

    public bool Intersects(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box around this one after the transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var half = Extents;
        // Sums how far each half edge reaches along each world axis, whatever its sign. Half sizes
        // (1, 2, 3) turned 90 degrees about Z reach (2, 1, 3).
        var reach = Vector4.Abs(matrix.X * half.X) + Vector4.Abs(matrix.Y * half.Y) + Vector4.Abs(matrix.Z * half.Z);
        return Around(Vector3.Transform(Center, matrix), reach.AsVector3() * 2);
    }
}
