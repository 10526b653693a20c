/*
 * Turns a character's outline into a signed distance field. The constructor flattens the outline
 * into straight pieces and fixes the patch size, so that the caller can assign places in the atlas
 * before anything is painted. PaintInto then measures each texel against the pieces. It only reads
 * this object's state, so several fields can paint into one atlas at once if their rectangles do
 * not overlap.
 */
using SkiaSharp;

namespace Vantorrow.Content.Interface;

/// <summary>One character's outline as short straight pieces, and the distances to it over a patch of the atlas.</summary>
internal sealed class GlyphField
{
    private const int PiecesPerCurve = 4;
    /// <summary>
    /// In texels. This fits the outline only if the font passed in has a size of AtlasTexelsPerEm,
    /// which makes one path unit one texel.
    /// </summary>
    private const float Reach = Font.Reach * Font.AtlasTexelsPerEm;

    private readonly List<(Vector2 From, Vector2 To)> _pieces = [];
    private readonly Vector2 _topLeft;

    public GlyphField(SKFont font, char character)
    {
        using var drawn = font.GetGlyphPath(font.GetGlyph(character));
        if (drawn is null || drawn.IsEmpty)
        {
            // A character without an outline, such as a space, keeps a zero size, so PaintInto
            // writes nothing and returns an empty box.
            return;
        }

        // Strokes of a letter may overlap, and their hidden edges would show as seams.
        using var merged = drawn.Simplify();
        Flatten(merged ?? drawn);
        var bounds = drawn.TightBounds;
        _topLeft = new Vector2(bounds.Left - Reach, bounds.Top - Reach);
        Width = Maths.CeilToInt(bounds.Width + 2 * Reach);
        Height = Maths.CeilToInt(bounds.Height + 2 * Reach);
    }

    public int Width { get; }
    public int Height { get; }

    public Glyph PaintInto(Pixels atlas, int left, int top)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var depth = DepthAt(_topLeft + new Vector2(x + 0.5f, y + 0.5f));
                // The outline itself gives 0.5 and is stored as 128; a depth of Reach inside gives
                // 255, and the same distance outside gives 0.
                var value = (byte)(Maths.Clamp01(0.5f + depth / (2 * Reach)) * 255 + 0.5f);
                atlas.Bytes.AsSpan(((top + y) * atlas.Width + left + x) * 4, 4).Fill(value);
            }
        }

        // Path Y grows downward and the glyph box upward: a top of -80 with a height of 90 gives a
        // bottom of -10.
        var bottomLeft = new Vector2(_topLeft.X, -_topLeft.Y - Height);
        var box = new UiBox(bottomLeft / Font.AtlasTexelsPerEm, (bottomLeft + new Vector2(Width, Height)) / Font.AtlasTexelsPerEm);
        var whole = new Vector2(atlas.Width, atlas.Height);
        return new Glyph(box, new UiBox(new Vector2(left, top + Height) / whole, new Vector2(left + Width, top) / whole));
    }

    /// <summary>The distance to the outline: positive inside.</summary>
    private float DepthAt(Vector2 point)
    {
        var nearest = float.MaxValue;
        var inside = false;
        foreach (var (from, to) in _pieces)
        {
            var (along, offset) = (to - from, point - from);
            var share = Maths.Clamp01(Vector2.Dot(offset, along) / (along.LengthSquared() + Maths.Tiny));
            nearest = MathF.Min(nearest, (offset - along * share).LengthSquared());
            // Each crossing to the right of the point flips the answer. Comparing both ends with
            // the same strict test counts a shared corner once and skips level pieces, so along.Y
            // is not zero in the division.
            inside ^= from.Y > point.Y != to.Y > point.Y && offset.X < along.X * offset.Y / along.Y;
        }

        return MathF.Sqrt(nearest) * (inside ? 1 : -1);
    }

    private void Flatten(SKPath path)
    {
        // Closing each contour matters, because a gap would upset the count of crossings in
        // DepthAt.
        using var verbs = path.CreateIterator(forceClose: true);
        var points = new SKPoint[4];
        for (var verb = verbs.Next(points); verb != SKPathVerb.Done; verb = verbs.Next(points))
        {
            var (a, b, c) = (ToVector(points[0]), ToVector(points[1]), ToVector(points[2]));
            if (verb == SKPathVerb.Line)
            {
                _pieces.Add((a, b));
            }
            else if (verb is SKPathVerb.Quad or SKPathVerb.Conic)
            {
                Vector2 At(float t) => Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);
                for (var i = 0f; i < PiecesPerCurve; i++)
                {
                    _pieces.Add((At(i / PiecesPerCurve), At((i + 1) / PiecesPerCurve)));
                }
            }
        }
    }

    private static Vector2 ToVector(SKPoint point) => new(point.X, point.Y);
}
