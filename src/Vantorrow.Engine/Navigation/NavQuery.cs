namespace Vantorrow.Engine.Navigation;

/// <summary>A search for a corridor of polygons that can run in slices. It touches no world, so a worker thread may own it.</summary>
public sealed class NavQuery(int nodeLimit = int.MaxValue)
{
    public const int AllAreas = -1;
    public const int GroundOnly = 1 << (int)NavArea.Ground;

    private readonly PriorityQueue<int, float> _open = new(256);
    private Visit[] _visits = [];
    private int _search;
    private int _visited;
    private int _areaMask;
    private int _nearest;
    private NavPoint _goal;
    private NavStatus _status = NavStatus.Failure;

    /// <summary>The mesh that is searched. Set it between searches only.</summary>
    public NavMesh Mesh { get; set; } = NavMesh.Empty;

    /// <summary>The polygons that the current search has taken up so far.</summary>
    public int Iterations { get; private set; }

    /// <summary>The nearest point of the mesh, provided that it lies within the extents on every axis.</summary>
    public NavPoint Locate(Vector3 point, Vector3 extents)
    {
        var found = Mesh.Nearest(point, extents.Length());
        return Vector3.LessThanOrEqualAll(Vector3.Abs(found.Position - point), extents) ? found : NavPoint.None;
    }

    public bool IsValid(int polygon) => (uint)polygon < Mesh.Polygons.Length;

    public NavArea AreaOf(int polygon) => Mesh.Polygons[polygon].Area;

    /// <summary>The point brought onto a polygon; on a link it stays where it is.</summary>
    public NavPoint PointOn(int polygon, Vector3 point) =>
        new(polygon, AreaOf(polygon) == NavArea.Link ? point : Mesh.Polygons[polygon].Nearest(point));

    public NavStatus Begin(NavPoint start, NavPoint goal, int areaMask = AllAreas)
    {
        Iterations = 0;
        if (!IsValid(start.Polygon) || !IsValid(goal.Polygon))
        {
            return _status = NavStatus.Failure | NavStatus.InvalidInput;
        }

        if (_visits.Length < Mesh.Polygons.Length)
        {
            _visits = new Visit[Mesh.Polygons.Length * 5 / 4];
        }

        _search++;
        (_goal, _areaMask, _nearest, _visited) = (goal, areaMask, start.Polygon, 1);
        _visits[start.Polygon] = new Visit { Search = _search, From = -1, Entry = start.Position, ToGo = float.MaxValue };
        _open.Clear();
        _open.Enqueue(start.Polygon, 0);
        return _status = NavStatus.InProgress;
    }

    public NavStatus Continue(int iterations = int.MaxValue)
    {
        for (; iterations > 0 && (_status & NavStatus.InProgress) != 0; iterations--)
        {
            if (!_open.TryDequeue(out var polygon, out _))
            {
                _status = (_status & NavStatus.OutOfNodes) | NavStatus.Success | NavStatus.Partial;
            }
            else if (polygon == _goal.Polygon)
            {
                (_nearest, _status) = (polygon, NavStatus.Success | (_status & NavStatus.OutOfNodes));
            }
            else if (!_visits[polygon].IsDone)
            {
                Expand(polygon);
            }
        }

        return _status;
    }

    /// <summary>Ends the search and counts the corridor's polygons. A partial corridor leads as near to the goal as was found.</summary>
    public NavStatus End(out int length)
    {
        length = 0;
        if ((_status & NavStatus.InProgress) != 0)
        {
            _status = (_status & NavStatus.OutOfNodes) | NavStatus.Success | NavStatus.Partial;
        }

        for (var polygon = (_status & NavStatus.Failure) != 0 ? -1 : _nearest; polygon >= 0; polygon = _visits[polygon].From)
        {
            length++;
        }

        return _status;
    }

    /// <summary>Writes the corridor, start first, into a span of the length that <see cref="End"/> gave.</summary>
    public void CopyCorridor(Span<int> corridor)
    {
        for (int i = corridor.Length - 1, polygon = _nearest; i >= 0; i--, polygon = _visits[polygon].From)
        {
            corridor[i] = polygon;
        }
    }

    // Where the shortest way from one point to another by way of a portal meets it.
    private static Vector3 Crossing(in NavPortal portal, Vector3 from, Vector3 to)
    {
        var span = (portal.Right - portal.Left).Plan();
        var (a, b) = ((from - portal.Left).Plan(), (to - portal.Left).Plan());
        var (offA, offB) = (Math.Abs(Plans.Turn(span, a)), Math.Abs(Plans.Turn(span, b)) + 1e-6f);
        var along = (Vector2.Dot(a, span) * offB + Vector2.Dot(b, span) * offA) / ((offA + offB) * (span.LengthSquared() + Maths.Tiny));
        return Maths.Lerp(portal.Left, portal.Right, along);
    }

    private void Expand(int polygon)
    {
        ref var here = ref _visits[polygon];
        here.IsDone = true;
        Iterations++;
        foreach (ref readonly var portal in Mesh.PortalsOf(polygon))
        {
            ref var there = ref _visits[portal.To];
            var isNew = there.Search != _search;
            if ((!isNew && there.IsDone) || (_areaMask & (1 << (int)AreaOf(portal.To))) == 0)
            {
                continue;
            }

            if (isNew && _visited++ >= nodeLimit)
            {
                _status |= NavStatus.OutOfNodes;
                continue;
            }

            var entry = Crossing(portal, here.Entry, _goal.Position);
            var cost = here.Cost + Vector3.Distance(here.Entry, entry);
            var toGo = Vector3.Distance(entry, _goal.Position);
            if (isNew || cost + toGo < there.Cost + there.ToGo)
            {
                there = new Visit { Search = _search, From = polygon, Entry = entry, Cost = cost, ToGo = toGo };
                _open.Enqueue(portal.To, cost + toGo);
                _nearest = toGo < _visits[_nearest].ToGo ? portal.To : _nearest;
            }
        }
    }

    private struct Visit
    {
        public int Search;
        public int From;
        public Vector3 Entry;
        public float Cost;
        public float ToGo;
        public bool IsDone;
    }
}
