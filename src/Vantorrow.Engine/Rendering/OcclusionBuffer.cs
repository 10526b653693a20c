/*
 * Draws wall boxes in software into a coarse grid of nearness and tests other boxes against it.
 * Clear must come first, since it sets the eye and the projection that the rest relies on; then
 * Add draws the walls, and Hides answers from what has been added so far. Both project a box into
 * the shared corner array and scan the faces turned to the eye row by row, one to write, the other
 * to compare. The corners and row spans are scratch space that every call overwrites, so calls on
 * one buffer must not overlap.
 */
namespace Vantorrow.Engine.Rendering;

/// <summary>A tiny picture of how near the walls are, to tell which boxes are hidden behind them. It holds 1 / depth.</summary>
internal sealed class OcclusionBuffer
{
    private const int Width = 192;
    private const int Height = 108;
    private const float NearestDepth = 0.1f;

    // Keeps what lies on the face of a wall from being hidden by that wall.
    private const float Clearance = 0.25f;

    // A box that covers fewer cells than this could slip between them, so its whole rectangle counts.
    private const int SmallestOutline = 6;

    // Each face's corners in order round it, for the low and the high side of X, Y and Z. A corner's bits are its sides.
    private static ReadOnlySpan<byte> Faces => [0, 2, 6, 4, 1, 3, 7, 5, 0, 1, 5, 4, 2, 3, 7, 6, 0, 1, 3, 2, 4, 5, 7, 6];

    /// <summary>
    /// Row after row, Width cells each. Greater means nearer and 0 means no wall. Unlike depth, 1 /
    /// depth changes evenly across a flat face on the screen, so a constant slope per cell is
    /// exact.
    /// </summary>
    private readonly float[] _nearness = new float[Width * Height];
    private readonly Vector3[] _corners = new Vector3[8];
    private readonly Vector2[] _spanStarts = new Vector2[Height];
    private readonly Vector2[] _spanEnds = new Vector2[Height];
    private Matrix4x4 _viewProjection;
    private Vector3 _eye;
    private bool _isEmpty = true;

    public void Clear(in Lens lens)
    {
        (_viewProjection, _eye) = (lens.ViewProjection, lens.Eye);
        if (!_isEmpty)
        {
            Array.Clear(_nearness);
        }

        _isEmpty = true;
    }

    public void Add(Bounds wall)
    {
        _isEmpty = false;
        Project(wall.Min, wall.Max);
        ScanFaces(wall.Min, wall.Max, write: true);
    }

    public bool Hides(Bounds box)
    {
        // The clamped eye is the grown box's closest point; a box less than 1 away is never
        // reported hidden.
        Vector3 min = box.Min - new Vector3(Clearance), max = box.Max + new Vector3(Clearance);
        if (_isEmpty || Vector3.Distance(Vector3.Clamp(_eye, min, max), _eye) < 1)
        {
            return false;
        }

        Project(min, max);
        Vector3 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (var corner in _corners)
        {
            // Dividing by a depth this small or negative would give a meaningless rectangle, so
            // the clipped faces decide alone.
            if (corner.Z < NearestDepth)
            {
                return !ScanFaces(min, max, write: false);
            }

            (low, high) = (Vector3.Min(low, ToCell(corner)), Vector3.Max(high, ToCell(corner)));
        }

        (low, high) = (Vector3.Max(low, Vector3.Zero), Vector3.Min(high, new Vector3(Width - 1, Height - 1, high.Z)));
        bool isSmall = high.X - low.X < SmallestOutline || high.Y - low.Y < SmallestOutline;
        // First the cheap test: the whole rectangle, one cell wider all round, at the nearness of
        // the nearest corner. If even that is covered, the box is hidden.
        for (int y = Math.Max(0, (int)low.Y - 1); y <= Math.Min(Height - 1, (int)high.Y + 1); y++)
        {
            if (ShowsOnRow(y, (int)low.X - 1, (int)high.X + 1, high.Z, slope: 0))
            {
                // The rectangle overstates a larger box, so its real faces get a second say.
                return !isSmall && !ScanFaces(min, max, write: false);
            }
        }

        return true;
    }

    private static Vector3 ToCell(Vector3 point) =>
        new((point.X / point.Z + 1) * Width / 2, (point.Y / point.Z + 1) * Height / 2, 1 / point.Z);

    private void Project(Vector3 min, Vector3 max)
    {
        for (int i = 0; i < 8; i++)
        {
            // Corner 5 is binary 101: high X, low Y, high Z. Faces depends on this numbering.
            var corner = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
            var projected = Vector4.Transform(corner, _viewProjection);
            _corners[i] = new Vector3(projected.X, projected.Y, projected.W);
        }
    }

    /// <summary>Draws the faces that look at the eye, or else answers whether any of them shows.</summary>
    private bool ScanFaces(Vector3 min, Vector3 max, bool write)
    {
        Span<Vector3> outline = stackalloc Vector3[8];
        for (int axis = 0; axis < 3; axis++)
        {
            // Between the two sides of an axis, the eye sees neither of them from outside.
            if (_eye[axis] >= min[axis] && _eye[axis] <= max[axis])
            {
                continue;
            }

            // With the eye above the box, axis 1 gives face 3, whose corners 2, 3, 7 and 6 all
            // have the high Y bit.
            int face = axis * 2 + (_eye[axis] > max[axis] ? 1 : 0);
            int count = Clip(Faces.Slice(face * 4, 4), outline);
            if (count >= 3 && Scan(outline[..count], write))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Cuts the face at NearestDepth before dividing by depth. One cut leaves a quad at most five
    /// corners, so eight places suffice.
    /// </summary>
    private int Clip(ReadOnlySpan<byte> face, Span<Vector3> outline)
    {
        int count = 0;
        for (int i = 0; i < 4; i++)
        {
            Vector3 from = _corners[face[i]], to = _corners[face[(i + 1) % 4]];
            if (from.Z >= NearestDepth)
            {
                outline[count++] = ToCell(from);
            }

            if (from.Z >= NearestDepth != to.Z >= NearestDepth)
            {
                // From depth 0.6 to -0.4 the share is -0.5 / -1, so the cut lies halfway.
                outline[count++] = ToCell(Vector3.Lerp(from, to, (NearestDepth - from.Z) / (to.Z - from.Z)));
            }
        }

        return count;
    }

    private bool Scan(ReadOnlySpan<Vector3> outline, bool write)
    {
        var (top, bottom) = TraceEdges(outline);
        for (int y = top; y < bottom; y++)
        {
            Vector2 start = _spanStarts[y], end = _spanEnds[y];
            float slope = end.X > start.X ? (end.Y - start.Y) / (end.X - start.X) : 0;
            int left = FirstCellFrom(start.X, Width), right = FirstCellFrom(end.X, Width);
            // Nearness at the centre of the first cell, not at the edge of the span.
            float near = start.Y + (left + 0.5f - start.X) * slope;
            if (write)
            {
                Fill(_nearness.AsSpan(y * Width + left, Math.Max(0, right - left)), near, slope);
            }
            else if (end.X >= 0 && start.X <= Width && Shows(y, left, right, near, slope))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Notes for each row where the outline starts and ends, as (x, nearness), and answers the rows that it covers.</summary>
    private (int Top, int Bottom) TraceEdges(ReadOnlySpan<Vector3> outline)
    {
        int top = Height, bottom = 0;
        foreach (var point in outline)
        {
            int row = FirstCellFrom(point.Y, Height);
            (top, bottom) = (Math.Min(top, row), Math.Max(bottom, row));
        }

        // Reversed extremes let the first edge that crosses a row replace both ends.
        _spanStarts.AsSpan(top, bottom - top).Fill(new Vector2(float.MaxValue, 0));
        _spanEnds.AsSpan(top, bottom - top).Fill(new Vector2(float.MinValue, 0));
        for (int i = 0; i < outline.Length; i++)
        {
            Vector3 from = outline[i], to = outline[(i + 1) % outline.Length];
            int last = FirstCellFrom(MathF.Max(from.Y, to.Y), Height);
            // A level edge yields no rows, so the division below never meets a zero height.
            for (int y = FirstCellFrom(MathF.Min(from.Y, to.Y), Height); y < last; y++)
            {
                var at = Vector3.Lerp(from, to, (y + 0.5f - from.Y) / (to.Y - from.Y));
                _spanStarts[y] = at.X < _spanStarts[y].X ? new Vector2(at.X, at.Z) : _spanStarts[y];
                _spanEnds[y] = at.X > _spanEnds[y].X ? new Vector2(at.X, at.Z) : _spanEnds[y];
            }
        }

        return (top, bottom);
    }

    /// <summary>
    /// The first cell whose centre is at or past the position: 2.5 gives 2, 2.6 gives 3. The result
    /// may equal size, which serves as an exclusive end.
    /// </summary>
    private static int FirstCellFrom(float position, int size) => (int)MathF.Ceiling(Math.Clamp(position - 0.5f, 0, size));

    private static void Fill(Span<float> cells, float near, float slope)
    {
        for (int x = 0; x < cells.Length; x++)
        {
            // The nearest wall wins, whatever the order of adding: 0.25 at depth 4 beats 0.2 at
            // depth 5.
            cells[x] = float.MaxNative(cells[x], near + x * slope);
        }
    }

    // The cells on either side count as well: a doorway is never wider in this picture than on the screen.
    private bool Shows(int y, int left, int right, float near, float slope) =>
        ShowsOnRow(y, left - 1, right, left > 0 ? near - slope : near, slope);

    /// <summary>
    /// Here near belongs to the first cell actually visited, so a caller whose first is negative
    /// must pass the value for cell 0.
    /// </summary>
    private bool ShowsOnRow(int y, int first, int last, float near, float slope)
    {
        for (int x = Math.Max(first, 0); x <= Math.Min(last, Width - 1); x++, near += slope)
        {
            if (_nearness[y * Width + x] < near)
            {
                return true;
            }
        }

        return false;
    }
}
