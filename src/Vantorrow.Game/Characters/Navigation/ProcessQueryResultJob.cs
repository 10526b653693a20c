using System.Runtime.CompilerServices;

namespace Vantorrow.Game.Characters;

/// <summary>How the straightening of a corridor went.</summary>
public readonly record struct ProcessResult(bool isValid, NavStatus status, int pathLength);

/// <summary>Straightens the corridor that a <see cref="QueryJob"/> found into the points of a line.</summary>
public readonly partial record struct ProcessQueryResultJob(
    NavQuery query,
    Vector3 start,
    Vector3 end,
    StrongBox<QueryResult> queryResultRef,
    Vector3[] resultPath,
    int maxPathLength,
    float pathPointsYOffset,
    StrongBox<ProcessResult> processResultRef)
{
    /// <summary>What is special about a point of the straightened path.</summary>
    [Flags]
    public enum StraightPathFlags { Start = 1, End = 2, OffMeshConnection = 4 }

    /// <summary>A point of the straightened path; its side is -1 for a corner on the left, 1 on the right and otherwise 0.</summary>
    public readonly record struct StraightPoint(NavPoint Location, StraightPathFlags Flags = 0, int VertexSide = 0);

    public void Execute()
    {
        if (queryResultRef.Value.finalStatus != NavStatus.Success)
        {
            return;
        }

        Span<int> corridor = stackalloc int[queryResultRef.Value.polygonPathLength];
        query.CopyCorridor(corridor);

        // A path has more points than its corridor has polygons when that is short: two in a single polygon.
        Span<StraightPoint> straightPath = stackalloc StraightPoint[maxPathLength];
        var status = PathUtils.FindStraightPath(query, start, end, corridor, straightPath, out var count);
        for (var i = 0; i < count && status == NavStatus.Success; i++)
        {
            resultPath[i] = straightPath[i].Location.Position + Vector3.UnitY * pathPointsYOffset;
        }

        processResultRef.Value = new ProcessResult(isValid: true, status, count);
    }
}
