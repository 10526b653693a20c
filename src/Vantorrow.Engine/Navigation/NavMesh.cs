namespace Vantorrow.Engine.Navigation;

/// <summary>The walkable polygons of a level and the portals between them. It never changes, so any thread may read it.</summary>
public sealed class NavMesh
{
    public const int AnyIsland = -1;

    private readonly NavPolygon[] _polygons;
    private readonly NavPortal[] _portals;
    private readonly int[] _firstPortal;
    private readonly int[] _islands;
    private readonly TileGrid _grid;
    private readonly int[] _firstOfTile;

    internal NavMesh(NavPolygon[] polygons, int[] islands, TileGrid grid, int[] firstOfTile, List<Passage> passages)
    {
        (_polygons, _islands, _grid, _firstOfTile) = (polygons, islands, grid, firstOfTile);
        _portals = new NavPortal[passages.Count * 2];
        _firstPortal = new int[polygons.Length + 1];
        foreach (var passage in passages)
        {
            _firstPortal[passage.From]++;
            _firstPortal[passage.To]++;
        }

        // Each entry starts as the end of its polygon's run of portals, and is counted down to the start as the run fills.
        for (var i = 1; i < _firstPortal.Length; i++)
        {
            _firstPortal[i] += _firstPortal[i - 1];
        }

        foreach (var (from, to, left, right) in passages)
        {
            _portals[--_firstPortal[from]] = new NavPortal(to, left, right);
            _portals[--_firstPortal[to]] = new NavPortal(from, right, left);
        }
    }

    public static NavMesh Empty { get; } = new([], [], default, [0], []);

    /// <summary>The ground, followed by one polygon without extent for each link.</summary>
    public ReadOnlySpan<NavPolygon> Polygons => _polygons;

    public ReadOnlySpan<NavPolygon> Ground => _polygons.AsSpan(0, _firstOfTile[^1]);

    public ReadOnlySpan<NavPortal> PortalsOf(int polygon) => _portals.AsSpan(_firstPortal[polygon].._firstPortal[polygon + 1]);

    /// <summary>Ground polygons share an island when one can walk from the one to the other.</summary>
    public int IslandOf(int polygon) => _islands[polygon];

    public bool TryGetPortal(int from, int to, out NavPortal portal)
    {
        foreach (ref readonly var candidate in PortalsOf(from))
        {
            if (candidate.To == to)
            {
                portal = candidate;
                return true;
            }
        }

        portal = default;
        return false;
    }

    /// <summary>The nearest ground within reach, if there is any.</summary>
    public NavPoint Nearest(Vector3 point, float reach = float.PositiveInfinity, int island = AnyIsland)
    {
        var best = NavPoint.None;
        var least = MathF.BitIncrement(reach * reach);
        if (Ground.IsEmpty || !float.IsFinite(point.LengthSquared()))
        {
            return best;
        }

        // The point's own tile nearly always rules out all the others.
        var home = _grid.TileAt(point.Plan());
        Search(home.X, home.Z);
        var around = new Vector2(MathF.Sqrt(least));
        var (low, high) = (_grid.TileAt(point.Plan() - around), _grid.TileAt(point.Plan() + around));
        for (var z = low.Z; z <= high.Z; z++)
        {
            for (var x = low.X; x <= high.X; x++)
            {
                if ((x, z) != home && _grid.SquaredDistance(x, z, point.Plan()) < least)
                {
                    Search(x, z);
                }
            }
        }

        return best;

        void Search(int x, int z)
        {
            var tile = _grid.IndexOf(x, z);
            for (var i = _firstOfTile[tile]; i < _firstOfTile[tile + 1]; i++)
            {
                var nearest = _polygons[i].Nearest(point);
                var squared = Vector3.DistanceSquared(nearest, point);
                if (squared < least && (island == AnyIsland || _islands[i] == island))
                {
                    (least, best) = (squared, new NavPoint(i, nearest));
                }
            }
        }
    }

    /// <summary>The polygon beyond a point on the side of another, or -1 where the mesh ends.</summary>
    internal int Beyond(int polygon, Vector2 outward, Vector2 point)
    {
        var along = outward.X == 0 ? 0 : 1;
        foreach (ref readonly var portal in PortalsOf(polygon))
        {
            var (left, right) = (portal.Left.Plan()[along], portal.Right.Plan()[along]);
            if ((point[along] - left) * (point[along] - right) <= 0 && portal.Outward == outward)
            {
                return portal.To;
            }
        }

        return -1;
    }
}
