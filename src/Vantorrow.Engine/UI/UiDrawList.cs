using System.Runtime.InteropServices;

namespace Vantorrow.Engine.UI;

/// <summary>The interface of one frame as quads, from the back to the front. It is refilled without allocating.</summary>
public sealed partial class UiDrawList
{
    private const float GradientHeight = 0.655f;

    private readonly List<UiVertex> _vertices = [];
    private readonly List<UiBatch> _batches = [];
    private Matrix4x4 _matrix;
    private Inherited _state;

    /// <summary>Four to a quad, in order around it.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Whether something opaque covers the whole window, so that the 3D view would not show.</summary>
    public bool CoversWindow { get; private set; }

    /// <summary>Waits for each sprite at its own sharpness instead of letting another stand in: for still pictures.</summary>
    public bool IsPatient { get; set; }

    /// <summary>Pixels to a unit of the node being drawn.</summary>
    internal float Density { get; private set; }

    internal float Opacity => _state.Alpha;

    /// <summary>Whether any of the box could show; what cannot is not even painted.</summary>
    internal bool Reaches(UiBox box) => _inWorld || !UiRect.BoxAround(box, _matrix).Within(_state.Effects.Clip).IsEmpty;

    internal void DropAllUnder(UiBox opaque)
    {
        var covered = UiRect.BoxAround(opaque, _matrix).Within(_state.Effects.Clip).Grown(new Vector2(0.5f));
        if (!_inWorld && _state.Alpha >= 1 && covered.Contains(Vector2.Zero) && covered.Contains(Screen.Size))
        {
            Start(inWorld: false);
            CoversWindow = true;
        }
    }

    internal void Use(UiShading shading, Texture? texture)
    {
        if (_batches is not [.., var last] || last.Shading != shading || last.Texture != texture || last.Effects != _state.Effects)
        {
            _batches.Add(new UiBatch(shading, texture, _state.Effects, _vertices.Count / 4, QuadCount: 0));
        }
    }

    /// <param name="uv">The part of the picture, counted from its bottom left.</param>
    internal void AddPicture(UiBox box, UiBox uv, Color color)
    {
        uint packed = Pack(color);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft])
        {
            AddCorner(box.At(corner), uv.At(corner), packed);
        }

        CountQuad();
    }

    /// <summary>The triangle between the middle of a picture and two points of it, given as shares.</summary>
    internal void AddWedge(UiBox box, Vector2 from, Vector2 to, Color color)
    {
        uint packed = Pack(color);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Anchor.Center, from, to, to])
        {
            AddCorner(box.At(corner), corner, packed);
        }

        CountQuad();
    }

    /// <param name="stroke">How far beyond its outline the glyph is filled, in ems.</param>
    internal void AddGlyph(in Glyph glyph, Vector2 pen, float size, float stroke, Color top, Color bottom)
    {
        if (glyph.Box.IsEmpty)
        {
            return;
        }

        // Every pixel of a quad costs, so the margin that this stroke leaves empty is cut off.
        var box = glyph.Box.Grown(new Vector2(MathF.Min(stroke + 1.5f / (size * Density) - Font.Reach, 0)));
        uint lower = Pack(Adjust(bottom));
        uint upper = Pack(Adjust(top));
        float edge = 0.5f - stroke / (2 * Font.Reach);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopRight, Anchor.TopLeft])
        {
            var at = box.At(corner);
            var extra = new Vector2(edge, at.Y / GradientHeight);
            _vertices.Add(new UiVertex(Place(pen + at * size), glyph.Uv.At(glyph.Box.ShareOf(at)), lower, upper, extra));
        }

        CountQuad();
    }

    private void AddCorner(Vector2 at, Vector2 uv, uint color) =>
        _vertices.Add(new UiVertex(Place(at), new Vector2(uv.X, 1 - uv.Y), color, color, new Vector2(_state.Glow, _state.Grey)));

    private Vector3 Place(Vector2 at) => Vector3.Transform(new Vector3(at, 0), _matrix);

    private void CountQuad() => CollectionsMarshal.AsSpan(_batches)[^1].QuadCount++;

    private Color Adjust(Color color)
    {
        float light = color.R * 0.3f + color.G * 0.55f + color.B * 0.15f;
        return Color.Lerp(color, new Color(light, light, light, color.A), _state.Grey);
    }

    private uint Pack(Color color)
    {
        float alpha = Math.Clamp(color.A * _state.Alpha, 0, 1);
        var bytes = Vector4.Clamp(new Vector4(color.R, color.G, color.B, 1), Vector4.Zero, Vector4.One) * alpha * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
