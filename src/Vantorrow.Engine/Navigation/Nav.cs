namespace Vantorrow.Engine.Navigation;

/// <summary>Questions to the navigation mesh of the current world.</summary>
public static class Nav
{
    /// <summary>How far off the mesh an end of a path may lie and still count as reached.</summary>
    public const float DefaultTolerance = 1.5f;

    private static NavWorld System => World.Current.System<NavWorld>();

    /// <summary>The mesh of the surface for that kind of agent that was enabled last; empty where there is none.</summary>
    public static NavMesh Mesh(int agentType = 0) => System.MeshFor(agentType);

    /// <summary>The nearest point of the mesh within reach, or else the point that was given.</summary>
    public static Vector3 Sample(Vector3 point, float reach) => TrySample(point, reach, out var found) ? found : point;

    public static bool TrySample(Vector3 point, float reach, out Vector3 found)
    {
        var nearest = Mesh().Nearest(point, reach);
        found = nearest.IsValid ? nearest.Position : point;
        return nearest.IsValid;
    }

    /// <summary>
    /// Lists the corners of the walk from one point to another, both ends included, and says whether it gets within the tolerance of
    /// both. A walk that cannot ends as near as it can.
    /// </summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners, float tolerance = DefaultTolerance)
    {
        corners.Clear();
        var mesh = Mesh();
        var start = mesh.Nearest(from, tolerance);
        if (!start.IsValid || mesh.Nearest(to, island: mesh.IslandOf(start.Polygon)) is not { IsValid: true } goal)
        {
            return false;
        }

        var corridor = System.SpareCorridor;
        corridor.Reset(mesh, start);
        corridor.Plan(System.Query, goal);
        var corner = corridor.Start;
        corners.Add(corner.Position);
        do
        {
            corner = corridor.After(corner);
            corners.Add(corner.Position);
        }
        while (!corner.IsGoal);

        return Vector3.Distance(goal.Position, to) <= tolerance;
    }
}
