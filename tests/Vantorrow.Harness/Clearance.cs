using System.Runtime.CompilerServices;

namespace Vantorrow.Harness;

/// <summary>
/// How near a camera's lens comes to what it draws: the nearest triangle of every drawn model, and whether the lens is inside
/// a closed one (the first surface along the view is the inside of a skin). It measures the meshes, made on the processor, not
/// the colliders, so that a tree crown, a hat or the boss's belly counts as well as a wall.
/// </summary>
public sealed class Clearance
{
    /// <summary>Models whose box lies farther than this are not measured: they cannot reach the lens.</summary>
    public const float Reach = 0.75f;

    // Farther than this, a skin seen from inside is a room's far wall rather than the lens inside a thing.
    private const float InsideReach = 6;


    private readonly DrawList _list = new() { IsPatient = true };

    // Each measurer keeps its own, since a grid's answers are written into lists of its own, and meshes are shared by worlds.
    private readonly ConditionalWeakTable<MeshData, Grid> _grids = [];

    /// <summary>The nearest surface: its distance, a point on it, whether the lens is inside it, and what it belongs to.</summary>
    public readonly record struct Nearest(float Distance, Vector3 Point, bool Inside, string What)
    {
        public override string ToString() => $"{(Inside ? "inside" : "")} {Distance:0.000} m from {What} at {Point:0.00}";
    }

    /// <summary>
    /// The least distance, over the whole near plane, at which a surface can stand without being cut by it: the distance from
    /// the lens to a corner of the plane, in the widest of the windows that the game is played in (16:9).
    /// </summary>
    public static float NearCorner(Camera camera)
    {
        var spread = MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        return camera.Near * MathF.Sqrt(1 + (spread * spread * (1 + (16 / 9f * 16 / 9f))));
    }

    /// <summary>
    /// What the camera draws from where it stands now, measured. The first-person arm is left out: it is meant to be near. Only a
    /// surface nearer than <paramref name="describeUnder"/> is named.
    /// </summary>
    public Nearest Measure(Camera camera, float describeUnder = 0.3f)
    {
        _list.Collect(camera);
        var eye = _list.Lens.Eye;
        var forward = _list.Lens.Forward;
        Nearest nearest = new(Reach, eye, false, "nothing");

        // The first surface along the view, over all the models: its inside shows if it faces away.
        var (firstHit, firstIsBack) = (InsideReach, false);
        var nearestIsBack = true;
        foreach (var draw in _list.Meshes)
        {
            if (draw.Look.InForeground || draw.Look.Distance > InsideReach || !Matrix4x4.Invert(draw.ToWorld, out var toLocal))
            {
                continue;
            }

            var (data, toWorld) = (draw.Data, draw.ToWorld);
            var local = Vector3.Transform(eye, toLocal);
            var scale = MathF.Min(toWorld.X.Length(), MathF.Min(toWorld.Y.Length(), toWorld.Z.Length()));
            var localReach = nearest.Distance / scale;
            var moves = !toWorld.IsIdentity;
            var localForward = Vector3.TransformNormal(forward, toLocal);
            var measures = draw.Look.Distance <= nearest.Distance;
            var grid = _grids.GetValue(data, static data => new Grid(data));
            foreach (var t in grid.Around(local, localReach, measures))
            {
                var (a, b, c) = grid.Corners(t);
                if (Near(local, localReach, a, b, c))
                {
                    var (wa, wb, wc) = (Vector3.Transform(a, toWorld), Vector3.Transform(b, toWorld), Vector3.Transform(c, toWorld));
                    var point = ClosestOnTriangle(eye, wa, wb, wc);
                    var distance = Vector3.Distance(eye, point);
                    if (distance < nearest.Distance)
                    {
                        nearest = new(distance, point, false, $"{data.Triangles.Length / 3} triangles");
                        nearestIsBack = moves && !draw.Material.TwoSided && Vector3.Dot(eye - point, Vector3.Cross(wb - wa, wc - wa)) < 0;
                        localReach = distance / scale;
                    }
                }
            }

            // The place, baked where it stands, is held to the distance alone: its colliders keep the eye out of it, and its leaves
            // are single skins that a ray from behind would take for an inside. A step along the ray in the model's own space is a
            // metre in the world's, since its way is the world's way carried over.
            foreach (var t in moves ? grid.Along(local, localForward, firstHit / scale) : [])
            {
                var (a, b, c) = grid.Corners(t);
                if (Crossing(local, localForward, a, b, c) is { } hit && hit.Along < firstHit)
                {
                    (firstHit, firstIsBack) = (hit.Along, hit.FromBehind && !draw.Material.TwoSided);
                }
            }
        }

        // A single skin seen from behind is not drawn; the lens is inside a thing when that thing's skin is all around it.
        if (firstIsBack && nearestIsBack)
        {
            nearest = nearest with { Inside = true, Point = eye + (forward * firstHit) };
        }

        return nearest.Inside || nearest.Distance < describeUnder ? nearest with { What = $"{Owner(camera.Node.World, nearest.Point)} ({nearest.What})" } : nearest;
    }

    /// <summary>The renderer whose box holds the point, smallest first, by its path.</summary>
    private static string Owner(World world, Vector3 point)
    {
        var owners = world.FindAll<Renderer>().Where(renderer => renderer.Bounds.Grown(0.02f).Contains(point));
        var owner = owners.MinBy(renderer => renderer.Bounds.Size.LengthSquared());
        return owner?.Node.Path ?? "nothing";
    }

    private static bool Near(Vector3 point, float reach, Vector3 a, Vector3 b, Vector3 c)
    {
        var min = Vector3.Min(a, Vector3.Min(b, c)) - new Vector3(reach);
        var max = Vector3.Max(a, Vector3.Max(b, c)) + new Vector3(reach);
        return Vector3.LessThanOrEqualAll(min, point) && Vector3.LessThanOrEqualAll(point, max);
    }

    /// <summary>Where a ray from the point crosses the triangle, and whether it meets its back.</summary>
    private static (float Along, bool FromBehind)? Crossing(Vector3 from, Vector3 way, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a;
        var p = Vector3.Cross(way, ac);
        var det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < 1e-12f)
        {
            return null;
        }

        var s = from - a;
        var u = Vector3.Dot(s, p) / det;
        var q = Vector3.Cross(s, ab);
        var v = Vector3.Dot(way, q) / det;
        var along = Vector3.Dot(ac, q) / det;
        if (u < 0 || v < 0 || u + v > 1 || along <= 0)
        {
            return null;
        }

        return (along, Vector3.Dot(Vector3.Cross(ab, ac), way) > 0);
    }

    private static Vector3 ClosestOnTriangle(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a, ac = c - a, ap = p - a;
        float d1 = Vector3.Dot(ab, ap), d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0)
        {
            return a;
        }

        var bp = p - b;
        float d3 = Vector3.Dot(ab, bp), d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3)
        {
            return b;
        }

        var vc = (d1 * d4) - (d3 * d2);
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
        {
            return a + (ab * (d1 / (d1 - d3)));
        }

        var cp = p - c;
        float d5 = Vector3.Dot(ab, cp), d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6)
        {
            return c;
        }

        var vb = (d5 * d2) - (d1 * d6);
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
        {
            return a + (ac * (d2 / (d2 - d6)));
        }

        var va = (d3 * d6) - (d5 * d4);
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
        {
            return b + ((c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6))));
        }

        var denominator = 1 / (va + vb + vc);
        return a + (ab * (vb * denominator)) + (ac * (vc * denominator));
    }

    /// <summary>The triangles of one mesh sorted into cubes, so that a question about one spot looks at few of them. One thread at a time.</summary>
    private sealed class Grid
    {
        private const int Small = 600;

        // A triangle that spans more cubes than this is looked at by every question.
        private const int MostCells = 64;

        private readonly MeshData _data;
        private readonly float _cell;
        private readonly int _mask;
        private readonly int[] _starts = [];
        private readonly int[] _entries = [];
        private readonly List<int> _large = [];
        private readonly int[] _stamps;
        private readonly List<int> _found = [];
        private int _stamp;

        public Grid(MeshData data)
        {
            _data = data;
            var count = data.Triangles.Length / 3;
            _stamps = new int[count];
            Box = data.Points.Aggregate(Bounds.Empty, (all, point) => all.Including(point));
            _cell = Math.Clamp(Box.Size.Length() / 60, 0.1f, 1);
            if (count <= Small)
            {
                return;
            }

            var buckets = (int)Math.Min(1 << 20, System.Numerics.BitOperations.RoundUpToPowerOf2((uint)count * 2));
            _mask = buckets - 1;
            _starts = new int[buckets + 1];
            for (int pass = 0; pass < 2; pass++)
            {
                var fill = pass == 0 ? null : _starts[..^1];
                for (int t = 0; t < count; t++)
                {
                    var (a, b, c) = Corners(t * 3);
                    var (from, to) = (Cell(Vector3.Min(a, Vector3.Min(b, c))), Cell(Vector3.Max(a, Vector3.Max(b, c))));
                    if ((long)(to.X - from.X + 1) * (to.Y - from.Y + 1) * (to.Z - from.Z + 1) > MostCells)
                    {
                        if (pass == 0)
                        {
                            _large.Add(t);
                        }

                        continue;
                    }

                    for (int x = from.X; x <= to.X; x++)
                    {
                        for (int y = from.Y; y <= to.Y; y++)
                        {
                            for (int z = from.Z; z <= to.Z; z++)
                            {
                                var bucket = Bucket(x, y, z);
                                if (fill is null)
                                {
                                    _starts[bucket + 1]++;
                                }
                                else
                                {
                                    _entries[fill[bucket]++] = t;
                                }
                            }
                        }
                    }
                }

                if (pass == 0)
                {
                    for (int i = 0; i < buckets; i++)
                    {
                        _starts[i + 1] += _starts[i];
                    }

                    _entries = new int[_starts[buckets]];
                }
            }
        }

        /// <summary>Around the points, in the mesh's own space.</summary>
        public Bounds Box { get; }

        public (Vector3 A, Vector3 B, Vector3 C) Corners(int t) =>
            (_data.Points[_data.Triangles[t]], _data.Points[_data.Triangles[t + 1]], _data.Points[_data.Triangles[t + 2]]);

        /// <summary>The first corner of each triangle that may lie within reach of the point.</summary>
        public List<int> Around(Vector3 point, float reach, bool wanted)
        {
            Begin();
            if (!wanted)
            {
                return _found;
            }

            if (_entries.Length == 0)
            {
                return All();
            }

            var (from, to) = (Cell(point - new Vector3(reach)), Cell(point + new Vector3(reach)));
            for (int x = from.X; x <= to.X; x++)
            {
                for (int y = from.Y; y <= to.Y; y++)
                {
                    for (int z = from.Z; z <= to.Z; z++)
                    {
                        Gather(Bucket(x, y, z));
                    }
                }
            }

            return _found;
        }

        /// <summary>The first corner of each triangle that may lie on the ray, up to its length.</summary>
        public List<int> Along(Vector3 from, Vector3 way, float length)
        {
            Begin();
            if (_entries.Length == 0)
            {
                return All();
            }

            var step = way / way.Length() * (_cell / 2);
            var steps = (int)MathF.Ceiling(length / (_cell / 2));
            var last = (int.MinValue, 0, 0);
            for (int i = 0; i <= steps; i++)
            {
                var cell = Cell(from + (step * i));
                if (cell == last)
                {
                    continue;
                }

                last = cell;
                for (int x = -1; x <= 1; x++)
                {
                    for (int y = -1; y <= 1; y++)
                    {
                        for (int z = -1; z <= 1; z++)
                        {
                            Gather(Bucket(cell.X + x, cell.Y + y, cell.Z + z));
                        }
                    }
                }
            }

            return _found;
        }

        private void Begin()
        {
            _stamp++;
            _found.Clear();
            foreach (var t in _large)
            {
                Add(t);
            }
        }

        private List<int> All()
        {
            for (int t = 0; t < _stamps.Length; t++)
            {
                _found.Add(t * 3);
            }

            return _found;
        }

        private void Gather(int bucket)
        {
            for (int i = _starts[bucket]; i < _starts[bucket + 1]; i++)
            {
                Add(_entries[i]);
            }
        }

        private void Add(int t)
        {
            if (_stamps[t] != _stamp)
            {
                _stamps[t] = _stamp;
                _found.Add(t * 3);
            }
        }

        private int Bucket(int x, int y, int z) => (int)((uint)((x * 73856093) ^ (y * 19349663) ^ (z * 83492791)) & (uint)_mask);

        private (int X, int Y, int Z) Cell(Vector3 point) =>
            ((int)MathF.Floor(point.X / _cell), (int)MathF.Floor(point.Y / _cell), (int)MathF.Floor(point.Z / _cell));
    }
}
