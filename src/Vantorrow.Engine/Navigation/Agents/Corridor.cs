using System.Runtime.InteropServices;

namespace Vantorrow.Engine.Navigation;

/// <summary>A turn of the shortest way, and the place in the corridor of the polygon that follows it.</summary>
internal readonly record struct Corner(Vector3 Position, int Index, bool IsGoal = false);

/// <summary>Someone's place on the mesh and the polygons from there to a goal, kept connected however they are pushed about.</summary>
internal sealed class Corridor
{
    /// <summary>How many polygons ahead a stray step may rejoin the corridor.</summary>
    private const int RejoinDepth = 6;
    private const float Reached = 0.01f;

    // The goal comes first and the present polygon last, where it is cheap to change.
    private readonly List<int> _polygons = new(128);
    private readonly List<int> _crossed = new(64);
    private (Vector3 From, Vector3 Goal, float Length) _rest;

    public NavMesh Mesh { get; private set; } = NavMesh.Empty;
    public Vector3 Position { get; private set; }
    public Vector3 Goal { get; private set; }
    public int Polygon => _polygons[^1];
    public Corner Start => new(Position, _polygons.Count - 1);

    public void Reset(NavMesh mesh, NavPoint place)
    {
        (Mesh, Position, Goal, _rest) = (mesh, place.Position, place.Position, default);
        _polygons.Clear();
        _polygons.Add(place.Polygon);
    }

    public void Plan(NavQuery query, NavPoint goal)
    {
        query.Mesh = Mesh;
        query.Begin(new NavPoint(Polygon, Position), goal, NavQuery.GroundOnly);
        query.Continue();
        query.End(out var length);
        CollectionsMarshal.SetCount(_polygons, length);
        query.CopyCorridor(CollectionsMarshal.AsSpan(_polygons));
        _polygons.Reverse();
        (Goal, _rest) = (goal.Position, default);
    }

    /// <summary>Takes a new goal without a search, if it lies in the corridor.</summary>
    public bool TryRetarget(NavPoint goal)
    {
        var index = _polygons.IndexOf(goal.Polygon);
        if (index >= 0)
        {
            _polygons.RemoveRange(0, index);
            Goal = goal.Position;
        }

        return index >= 0;
    }

    /// <summary>The next turn after another, found by narrowing a funnel through the portals until its sides cross.</summary>
    public Corner After(Corner from)
    {
        Corner left = from, right = from;
        Vector2 toLeft = default, toRight = default;
        for (var i = from.Index; i >= 0; i--)
        {
            var portal = new NavPortal(0, Goal, Goal);
            if (i > 0)
            {
                Mesh.TryGetPortal(_polygons[i], _polygons[i - 1], out portal);
            }

            var (newLeft, newRight) = ((portal.Left - from.Position).Plan(), (portal.Right - from.Position).Plan());
            if (Plans.Turn(toLeft, newRight) < 0)
            {
                return toLeft.Length() < Reached ? After(left) : left;
            }

            if (Plans.Turn(toRight, newLeft) > 0)
            {
                return toRight.Length() < Reached ? After(right) : right;
            }

            if (Plans.Turn(toLeft, newLeft) >= 0)
            {
                (toLeft, left) = (newLeft, new Corner(portal.Left, i - 1));
            }

            if (Plans.Turn(toRight, newRight) <= 0)
            {
                (toRight, right) = (newRight, new Corner(portal.Right, i - 1));
            }
        }

        return new Corner(Goal, 0, IsGoal: true);
    }

    /// <summary>The length of the way to the goal as seen from above, given its first turn.</summary>
    public float LengthThrough(Corner first)
    {
        if (_rest.From != first.Position || _rest.Goal != Goal)
        {
            _rest = (first.Position, Goal, 0);
            for (var corner = first; !corner.IsGoal;)
            {
                var from = corner.Position;
                corner = After(corner);
                _rest.Length += (corner.Position - from).Plan().Length();
            }
        }

        return (first.Position - Position).Plan().Length() + _rest.Length;
    }

    /// <summary>Moves over the ground, sliding along the mesh's edge, and returns the height gained in sudden steps.</summary>
    public float Move(Vector2 by)
    {
        var point = Position.Plan();
        var target = point + by;
        var stepped = MoveAlong(0, ref point, target.X) + MoveAlong(1, ref point, target.Y) + MoveAlong(0, ref point, target.X);
        Position = Mesh.Polygons[Polygon].PointAt(point);
        return stepped;
    }

    /// <summary>Reroutes straight toward a later turn if nothing is in the way: a search bends around the polygons it chose.</summary>
    public void CutAcrossTo(Vector3 turn)
    {
        var from = Position.Plan();
        var way = Vector2.Lerp(from, turn.Plan(), 0.99f) - from;
        _crossed.Clear();
        for (var polygon = Polygon; polygon >= 0 && _crossed.Count < _crossed.Capacity;)
        {
            _crossed.Add(polygon);
            ref readonly var shape = ref Mesh.Polygons[polygon];
            var x = way.X == 0 ? 1 : ((way.X > 0 ? shape.Max.X : shape.Min.X) - from.X) / way.X;
            var z = way.Y == 0 ? 1 : ((way.Y > 0 ? shape.Max.Y : shape.Min.Y) - from.Y) / way.Y;
            if (Math.Min(x, z) >= 1)
            {
                SpliceCrossed();
                return;
            }

            var outward = x < z ? new Vector2(Math.Sign(way.X), 0) : new Vector2(0, Math.Sign(way.Y));
            polygon = Mesh.Beyond(polygon, outward, from + way * Math.Min(x, z));
        }
    }

    private void SpliceCrossed()
    {
        var joint = _crossed.Count - 1;
        while (!_polygons.Contains(_crossed[joint]))
        {
            joint--;
        }

        CollectionsMarshal.SetCount(_polygons, _polygons.IndexOf(_crossed[joint]));
        for (var i = joint; i >= 0; i--)
        {
            _polygons.Add(_crossed[i]);
        }
    }

    private float MoveAlong(int axis, ref Vector2 point, float target)
    {
        var stepped = 0f;
        while (point[axis] != target)
        {
            ref readonly var shape = ref Mesh.Polygons[Polygon];
            point[axis] = Math.Clamp(target, shape.Min[axis], shape.Max[axis]);
            var outward = Vector2.Zero.WithElement(axis, Math.Sign(target - point[axis]));
            var next = outward == Vector2.Zero ? -1 : Mesh.Beyond(Polygon, outward, point);
            if (next < 0 && (outward == Vector2.Zero || !TryRoundCorner(ref point, out next)))
            {
                break;
            }

            stepped += Mesh.Polygons[next].PointAt(point).Y - shape.PointAt(point).Y;
            Enter(next);
        }

        return stepped;
    }

    // The shortest way grazes corners exactly, where rounding may leave a walker caught a hair's breadth from the next polygon.
    private bool TryRoundCorner(ref Vector2 point, out int next)
    {
        next = _polygons[Math.Max(0, _polygons.Count - 2)];
        var onNext = Vector2.Clamp(point, Mesh.Polygons[next].Min, Mesh.Polygons[next].Max);
        var isBeside = next != Polygon && Vector2.Distance(point, onNext) <= Reached * 2;
        point = isBeside ? onNext : point;
        return isBeside;
    }

    private void Enter(int polygon)
    {
        for (var i = Math.Max(0, _polygons.Count - RejoinDepth); i < _polygons.Count; i++)
        {
            if (_polygons[i] == polygon || Mesh.TryGetPortal(polygon, _polygons[i], out _))
            {
                CollectionsMarshal.SetCount(_polygons, _polygons[i] == polygon ? i : i + 1);
                break;
            }
        }

        _polygons.Add(polygon);
    }
}
