namespace Vantorrow.Engine.Rendering;

/// <summary>How one model appears this frame; all its parts share it.</summary>
/// <param name="Distance">From the eye to the nearest point of the model.</param>
/// <param name="Light">The tint of the place, for toy shading.</param>
/// <param name="Highlight">Clear for none.</param>
public readonly record struct ModelLook(float Distance, Color Tint, Color Light, bool Flash, Color Highlight, bool InForeground);

/// <summary>One mesh to draw.</summary>
public readonly record struct MeshDraw(MeshData Data, Material Material, Matrix4x4 ToWorld, ModelLook Look, bool Outlined)
{
    public Color Color => Material.Color * Look.Tint;
    public Blend Blend => Material.Blend == Blend.Opaque && Color.A < 1 ? Blend.Alpha : Material.Blend;

    /// <summary>
    /// Whether a see-through model is a solid thing that fades, which shows its skin only. A toy always is, even on a
    /// see-through material: its depth must go in first, or its outline, which lies behind its skin, would cover it.
    /// </summary>
    public bool IsSolid => Material.Blend == Blend.Opaque || Material.Shading == Shading.Toy;
}

/// <summary>A run of loose quads of one style, four corners each.</summary>
public readonly record struct QuadBatch(QuadStyle Style, int FirstCorner, int QuadCount);

/// <summary>The passes of a picture, in the order in which they are drawn.</summary>
public enum DrawPass { Foreground, Solid, Decals, SeeThrough, ForegroundSeeThrough, OnTop }

/// <summary>A mesh or a batch of quads, at its place in the order of drawing.</summary>
public readonly record struct DrawCall(DrawPass Pass, float Order, bool IsMesh, int Index) : IComparable<DrawCall>
{
    public int CompareTo(DrawCall other)
    {
        return Pass != other.Pass ? Pass - other.Pass : Order != other.Order ? Order.CompareTo(other.Order) : Index - other.Index;
    }
}
