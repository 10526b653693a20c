namespace Vantorrow.Engine.Rendering;

/// <summary>A recipe for triangles at one or more levels of detail, run when a level is first drawn.</summary>
public sealed class Mesh : IKept
{
    private readonly float[] _detailDistances;
    private readonly Cached<MeshData>[] _levels;
    private int _lastWanted;

    /// <param name="name">For the log.</param>
    /// <param name="bounds">Encloses every level, so that nothing has to be generated to know the size.</param>
    /// <param name="make">Makes a level; 0 is the finest. It may be called on a worker thread.</param>
    /// <param name="detailDistances">The distances, at scale 1 and a usual field of view, from which levels 1, 2 and so on serve.</param>
    public Mesh(string name, Bounds bounds, Func<int, MeshData> make, float[]? detailDistances = null)
    {
        Name = name;
        Bounds = bounds;
        _detailDistances = detailDistances ?? [];
        _levels = [.. Enumerable.Range(0, _detailDistances.Length + 1).Select(level => new Cached<MeshData>(() => make(level)))];
        _lastWanted = Keeping.ScenesBegun;
        Keeping.Add(this);
    }

    /// <summary>Wraps triangles that were worked out at run time.</summary>
    public Mesh(string name, MeshData data)
        : this(name, Enclosing(data.Points), _ => data)
    {
    }

    public string Name { get; }

    public Bounds Bounds { get; }

    public int LevelCount => _levels.Length;

    int IKept.LastWanted => _lastWanted;

    public MeshData Level(int level)
    {
        _lastWanted = Keeping.ScenesBegun;
        return _levels[level].Value;
    }

    public int LevelAt(float distance)
    {
        int level = 0;
        while (level < _detailDistances.Length && distance >= _detailDistances[level])
        {
            level++;
        }

        return level;
    }

    /// <summary>The wanted level if it is ready. If not, any ready level stands in while a worker makes it.</summary>
    public MeshData LevelOrStandIn(int level)
    {
        _lastWanted = Keeping.ScenesBegun;
        if (!_levels[level].IsReady)
        {
            foreach (var other in _levels)
            {
                if (other.IsReady && !_levels[level].Prepare().IsCompleted)
                {
                    return other.Value;
                }
            }
        }

        return _levels[level].Value;
    }

    /// <summary>Lets go of the triangles; they are made again if they are wanted again.</summary>
    public void Release()
    {
        foreach (var level in _levels)
        {
            level.Release();
        }
    }

    public override string ToString() => Name;

    private static Bounds Enclosing(Vector3[] points) =>
        points.Aggregate(Bounds.Empty, (box, point) => box.Including(point));
}
