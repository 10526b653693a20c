using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Kit;

/// <summary>A vertex-coloured mesh under construction. Shapes share nothing, so each may be built on a thread of its own.</summary>
public sealed partial class Shape(float detail = 1)
{
    /// <summary>At half detail, parts smaller than this are left out; the limit grows as the detail falls.</summary>
    private const float SmallestAtHalfDetail = .022f;
    private const float Coincident = 1e-10f;

    private Matrix4x4 frame = Matrix4x4.Identity;

    public List<Vector3> Points { get; } = [];
    public List<Vector3> Normals { get; } = [];

    /// <summary>Red, green and blue, with the <see cref="Gloss"/> in W.</summary>
    public List<Vector4> Colors { get; } = [];

    /// <summary>Corners a, b, c, which face along (b - a) x (c - a): clockwise, seen from outside.</summary>
    public List<int> Triangles { get; } = [];

    /// <summary>Those of the triangles that get an ink outline.</summary>
    public List<int> OutlinedTriangles { get; } = [];

    /// <summary>Scales both directions of every grid: 1 close up, about 0.5 across a room, about 0.2 in a crowd.</summary>
    public float Detail { get; set; } = detail;

    /// <summary>Boxes are cut into cells this wide at full detail, so that baked light has corners to land on.</summary>
    public float BoxCell { get; set; } = .8f;

    public float Finish { get; set; } = Gloss.Satin;
    public bool Outline { get; set; } = true;

    /// <summary>False in a crowd, where a recipe should leave its trimmings out.</summary>
    public bool ShowsTrim => Detail > .35f;

    /// <summary>From the space that recipes are speaking in to the mesh's own.</summary>
    public Matrix4x4 Frame => frame;

    private float FrameScale => MathF.Cbrt(MathF.Abs(frame.GetDeterminant()));

    /// <summary>Puts the frame, the finish and the outline back as they were.</summary>
    public readonly record struct Scope(Shape Owner, Matrix4x4 Frame, float Finish, bool Outline) : IDisposable
    {
        public void Dispose() => (Owner.frame, Owner.Finish, Owner.Outline) = (Frame, Finish, Outline);
    }

    /// <summary>Changes the finish, and can drop the outline, until the scope ends.</summary>
    public Scope With(float finish, bool outline = true)
    {
        var before = new Scope(this, frame, Finish, Outline);
        (Finish, Outline) = (finish, Outline && outline);
        return before;
    }

    /// <summary>Moves, turns (degrees: right, down, anticlockwise from behind) and scales what follows, until the scope ends.</summary>
    public Scope At(Vector3 position = default, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Within(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Turn(yaw, pitch, roll)) *
            Matrix4x4.CreateTranslation(position));

    /// <summary>Stretches what follows; a negative factor mirrors it.</summary>
    public Scope Stretched(float x = 1, float y = 1, float z = 1) => Within(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Draws something on the right, and its mirror image on the left.</summary>
    public void BothSides(Action right)
    {
        foreach (int side in Sides)
        {
            using var mirror = Stretched(x: side);
            right();
        }
    }

    public Scope Within(Matrix4x4 local)
    {
        var before = With(Finish);
        frame = local * frame;
        return before;
    }

    /// <summary>Where a point of the current frame lies in the mesh.</summary>
    public Vector3 Place(Vector3 point) => Vector3.Transform(point, frame);

    /// <summary>How many steps stand for <paramref name="atFullDetail"/> at this shape's detail.</summary>
    public int Steps(float atFullDetail, int least = 1) => Math.Max(least, (int)MathF.Round(atFullDetail * Detail));

    /// <summary>Any smooth sheet f(u, v), cut finer or coarser with the detail. It faces along du x dv.</summary>
    public void Surface(int columns, int rows, Func<float, float, Vector3> point, Coat coat) =>
        ExactSurface(Steps(columns, Math.Min(columns, 5)), Steps(rows, Math.Min(rows, 2 + rows / 12)), point, coat);

    /// <summary>A sheet cut just as asked, for a formula that counts its own corners.</summary>
    public void ExactSurface(int columns, int rows, Func<float, float, Vector3> point, Coat coat)
    {
        var points = new Vector3[columns + 1, rows + 1];
        for (int j = 0; j <= rows; j++)
        {
            for (int i = 0; i <= columns; i++)
            {
                points[i, j] = point(i / (float)columns, j / (float)rows);
            }
        }

        int middle = rows / 2;
        bool closed = Vector3.Distance(points[0, middle], points[columns, middle]) < 1e-4f &&
            Vector3.Distance(points[0, (rows + 1) / 2], points[columns, (rows + 1) / 2]) < 1e-4f;
        Vector3 Across(int i, int j) =>
            points[i < columns ? i + 1 : closed ? 1 : columns, j] - points[i > 0 ? i - 1 : closed ? columns - 1 : 0, j];
        Vector3 Normal(int i, int j) =>
            Unit(Vector3.Cross(Across(i, j), points[i, Math.Min(j + 1, rows)] - points[i, Math.Max(j - 1, 0)]));
        Vector3 PoleNormal(int j) => Enumerable.Range(0, columns).Aggregate(Vector3.Zero, (sum, i) => sum + Normal(i, j == 0 ? 1 : j - 1));

        Grid(columns, rows, (i, j) => (
            points[i, j],
            Across(i, j).LengthSquared() < Coincident ? PoleNormal(j) : Normal(i, j),
            coat.At(i / (float)columns, j / (float)rows)));
    }

    /// <summary>The one generator under all the others: a grid of corners with their own normals and colours.</summary>
    public void Grid(int columns, int rows, Func<int, int, (Vector3 Point, Vector3 Normal, Vector3 Color)> corner)
    {
        Matrix4x4.Invert(frame, out var inverse);
        var normalFrame = Matrix4x4.Transpose(inverse);
        int first = Points.Count;
        for (int j = 0; j <= rows; j++)
        {
            for (int i = 0; i <= columns; i++)
            {
                var (point, normal, color) = corner(i, j);
                Points.Add(Place(point));
                Normals.Add(Unit(Vector3.TransformNormal(normal, normalFrame)));
                Colors.Add(new(color, Finish));
            }
        }

        bool mirrored = frame.GetDeterminant() < 0;
        for (int j = 0; j < rows; j++)
        {
            for (int i = 0; i < columns; i++)
            {
                int near = first + j * (columns + 1) + i;
                int far = near + columns + 1;
                AddTriangle(near, near + 1, far + 1, mirrored);
                AddTriangle(near, far + 1, far, mirrored);
            }
        }
    }

    private void AddTriangle(int a, int b, int c, bool mirrored)
    {
        // Half the triangles round a pole have no area, and at low detail those would be a third of the mesh.
        if (Meet(a, b) || Meet(b, c) || Meet(c, a))
        {
            return;
        }

        ReadOnlySpan<int> corners = mirrored ? [a, c, b] : [a, b, c];
        Triangles.AddRange(corners);
        if (Outline)
        {
            OutlinedTriangles.AddRange(corners);
        }
    }

    private bool Meet(int a, int b) => Vector3.DistanceSquared(Points[a], Points[b]) < Coincident;

    /// <summary>Whether a part with these two half-extents is too small to show at this detail.</summary>
    private bool IsLost(float halfLength, float halfWidth) =>
        MathF.Sqrt(halfLength * halfWidth) * FrameScale < SmallestAtHalfDetail * (1 / Detail - 1);

    private bool IsLost(Vector3 half)
    {
        float longest = MathF.Max(half.X, MathF.Max(half.Y, half.Z));
        float shortest = MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        return IsLost(longest, half.X + half.Y + half.Z - longest - shortest);
    }
}
