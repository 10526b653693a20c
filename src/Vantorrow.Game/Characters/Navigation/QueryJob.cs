/*
 * Runs the search to its end within one Execute call, in slices of 1024 iterations, and leaves
 * both statuses and the corridor's length in the box, where ProcessQueryResultJob checks for
 * success before it copies a corridor.
 */
using System.Runtime.CompilerServices;

namespace Vantorrow.Game.Characters;

/// <summary>How the search for a corridor went.</summary>
public readonly record struct QueryResult(NavStatus queryStatus, NavStatus finalStatus, int polygonPathLength);

/// <summary>Searches the corridor of polygons between two points.</summary>
public readonly record struct QueryJob(NavQuery query, Vector3 start, Vector3 end, int areaMask, StrongBox<QueryResult> queryResultRef)
{
    private const float MappingExtent = 10;
    private const int IterationsPerStep = 1024;

    public void Execute()
    {
        var extents = new Vector3(MappingExtent);
        var status = query.Begin(query.Locate(start, extents), query.Locate(end, extents), areaMask);
        while ((status & NavStatus.InProgress) != 0)
        {
            status = query.Continue(IterationsPerStep);
        }

        // Arguments are evaluated from left to right, so End has already set length when it is
        // passed as the last one.
        queryResultRef.Value = new QueryResult(status, query.End(out var length), length);
    }
}
