using Vantorrow.Content.Kit;

namespace Vantorrow.Content.Places;

/// <summary>
/// A backdrop cut into slices around the vertical axis, so that those behind the eye are culled like any other model; the
/// pieces that fit no slice, such as the dome and the ground, make one more mesh. All share the triangles of one recipe.
/// </summary>
public sealed class SlicedSky
{
    public const int Slices = 16;

    // Nothing in a slice comes nearer to the axis than this, so that its box stays clear of the eye, and nothing reaches
    // further than this past the slice's edges.
    public const float Inner = 55;
    public const float SpillDegrees = 8;

    private readonly Lazy<MeshData> _whole;

    public SlicedSky(string name, float radius, Func<MeshData> make)
    {
        _whole = new(make);
        Pieces =
        [
            .. Enumerable.Range(0, Slices).Select(slice => new Mesh($"{name} {slice}", SliceBounds(slice, radius), _ => Cut(_whole.Value, slice))),
            new Mesh(name, Bounds.Around(default, new(2 * radius)), _ => Cut(_whole.Value, Slices)),
        ];
    }

    /// <summary>The slices in order of their yaw, then the rest.</summary>
    public IReadOnlyList<Mesh> Pieces { get; }

    /// <summary>Makes every piece now.</summary>
    public void Prepare()
    {
        foreach (var piece in Pieces)
        {
            piece.Level(0);
        }
    }

    /// <summary>The slice that a triangle falls in, or <see cref="Slices"/> for the rest.</summary>
    public static int SliceOf(Vector3 a, Vector3 b, Vector3 c)
    {
        var middle = (a + b + c) / 3;
        var slice = (int)MathF.Floor(YawOf(middle) / SliceDegrees) % Slices;
        return Fits(a, slice) && Fits(b, slice) && Fits(c, slice) ? slice : Slices;
    }

    /// <summary>The box of all that may lie in a slice, from the yaws and distances that it allows.</summary>
    public static Bounds SliceBounds(int slice, float radius)
    {
        var (from, to) = (slice * SliceDegrees - SpillDegrees, (slice + 1) * SliceDegrees + SpillDegrees);
        var box = Bounds.Empty;
        foreach (var yaw in new[] { from, to }.Concat(Enumerable.Range(-1, 6).Select(quarter => quarter * 90f).Where(yaw => yaw > from && yaw < to)))
        {
            var along = new Vector3(MathF.Sin(yaw * Maths.ToRadians), 0, MathF.Cos(yaw * Maths.ToRadians));
            box = box.Including(along * Inner).Including(along * radius);
        }

        return new Bounds(box.Min with { Y = -radius }, box.Max with { Y = radius });
    }

    private const float SliceDegrees = 360f / Slices;

    private static float YawOf(Vector3 point)
    {
        var yaw = MathF.Atan2(point.X, point.Z) * Maths.ToDegrees;
        return yaw < 0 ? yaw + 360 : yaw;
    }

    private static bool Fits(Vector3 point, int slice)
    {
        if (new Vector2(point.X, point.Z).Length() < Inner)
        {
            return false;
        }

        // How far the point lies past the middle of the slice, the short way round.
        var off = YawOf(point) - (slice + .5f) * SliceDegrees;
        off -= 360 * MathF.Round(off / 360);
        return MathF.Abs(off) <= SliceDegrees / 2 + SpillDegrees;
    }

    /// <summary>The triangles of one piece, with only the points that they use.</summary>
    private static MeshData Cut(MeshData whole, int piece)
    {
        var (points, triangles, renumbered) = (whole.Points, whole.Triangles, new Dictionary<int, int>());
        var kept = new List<int>();
        for (var i = 0; i < triangles.Length; i += 3)
        {
            if (SliceOf(points[triangles[i]], points[triangles[i + 1]], points[triangles[i + 2]]) == piece)
            {
                for (var k = 0; k < 3; k++)
                {
                    var corner = triangles[i + k];
                    if (!renumbered.TryGetValue(corner, out var index))
                    {
                        renumbered[corner] = index = renumbered.Count;
                    }

                    kept.Add(index);
                }
            }
        }

        var used = new int[renumbered.Count];
        foreach (var (from, to) in renumbered)
        {
            used[to] = from;
        }

        T[]? Pick<T>(T[]? values) => values is { Length: > 0 } ? Array.ConvertAll(used, from => values[from]) : values;
        return new MeshData
        {
            Points = Pick(points)!,
            Triangles = [.. kept],
            Normals = Pick(whole.Normals),
            Colours = Pick(whole.Colours),
            Uvs = Pick(whole.Uvs),
            LightUvs = Pick(whole.LightUvs),
        };
    }
}
