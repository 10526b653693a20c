/*
 * Turns a corridor of polygons into the corners of the shortest way through it, by the funnel
 * method. FindStraightPath narrows a left and a right side seen from an apex, portal by portal;
 * when a portal falls wholly outside one side, that side's vertex becomes a corner and the new
 * apex. RetracePortals writes each corner, preceded by the area changes on the way to it, and
 * GeometryUtils finds where those portals are crossed.
 */
namespace Vantorrow.Game.Characters;

public readonly partial record struct ProcessQueryResultJob
{
    /// <summary>Pulls a string through a corridor's portals.</summary>
    public static class PathUtils
    {
        /// <summary>Writes the path's points, cut short where <paramref name="straightPath"/> ends.</summary>
        public static NavStatus FindStraightPath(
            NavQuery query, Vector3 startPos, Vector3 endPos, ReadOnlySpan<int> path, Span<StraightPoint> straightPath, out int count)
        {
            count = 0;
            if (path.IsEmpty || !query.IsValid(path[0]))
            {
                // Even a failure writes the first slot, so the span must hold at least one point.
                straightPath[0] = default;
                return NavStatus.Failure;
            }

            // An end that lies beside the mesh could be on the wrong side of a portal, which would turn the funnel inside out.
            endPos = query.PointOn(path[^1], endPos).Position;
            straightPath[count++] = new StraightPoint(query.PointOn(path[0], startPos), StraightPathFlags.Start);
            var apex = new Vertex(straightPath[0].Location.Position, Index: 0);
            Vertex left = apex, right = apex;
            for (var i = 1; i <= path.Length; i++)
            {
                // The loop runs one step past the last polygon, where the end point serves as a
                // portal of no width and closes the funnel.
                var portal = new NavPortal(path[^1], endPos, endPos);
                if (i < path.Length && !query.Mesh.TryGetPortal(path[i - 1], path[i], out portal))
                {
                    return NavStatus.Failure;
                }

                var (newLeft, newRight) = (portal.Left, portal.Right);
                // Portal ends can come in either order; seen from the apex, left must not lie to
                // the right of right.
                if (Side(newLeft, newRight) < 0)
                {
                    Swap(ref newLeft, ref newRight);
                }

                // -1 means that the portal lies wholly beyond the left side, 1 beyond the right, 0
                // that it still meets the funnel. A side that sits on the apex gives zero, so a
                // fresh funnel never turns at once.
                var side = Side(left.Point, newRight) < 0 ? -1 : Side(right.Point, newLeft) > 0 ? 1 : 0;
                if (side == 0)
                {
                    // Each side may only move inwards. A side still on the apex passes the test as
                    // well, which is how the funnel opens.
                    left = Side(left.Point, newLeft) >= 0 ? new Vertex(newLeft, i) : left;
                    right = Side(right.Point, newRight) <= 0 ? new Vertex(newRight, i) : right;
                    continue;
                }

                var corner = side < 0 ? left : right;
                count = RetracePortals(query, apex.Index, corner.Index, path, count, corner.Point, straightPath);
                straightPath[count - 1] = straightPath[count - 1] with { VertexSide = side };
                // The span is full: the path is cut here, still counts as a success and gets no
                // End flag.
                if (count == straightPath.Length)
                {
                    return NavStatus.Success;
                }

                apex = left = right = corner;
                // Goes back to the corner's portal, so that the portals after it are tested again
                // from the new apex.
                i = corner.Index;
            }

            // The last corner can be the end itself; stepping back lets the next call write that
            // point once and not twice.
            count -= straightPath[count - 1].Location.Position == endPos ? 1 : 0;
            count = RetracePortals(query, apex.Index, path.Length - 1, path, count, endPos, straightPath);
            // A path that exactly fills the span gets no End flag either. Where it is set, it
            // replaces the point's other flags.
            if (count < straightPath.Length)
            {
                straightPath[count - 1] = straightPath[count - 1] with { Flags = StraightPathFlags.End };
            }

            return NavStatus.Success;

            float Side(Vector3 a, Vector3 b) => Perp2D(a - apex.Point, b - apex.Point);
        }

        /// <summary>Appends the points where the way to <paramref name="termPos"/> enters or leaves a link, and then that point.</summary>
        public static int RetracePortals(
            NavQuery query, int startIndex, int endIndex, ReadOnlySpan<int> path, int n, Vector3 termPos, Span<StraightPoint> straightPath)
        {
            // Any change of area counts, not links alone. The step into endIndex is left out: from
            // 0 to 3 only the pairs 0-1 and 1-2 are tested, and a corner already lies on the
            // portal of the last step.
            for (var k = startIndex; k < endIndex - 1 && n < straightPath.Length; k++)
            {
                if (query.AreaOf(path[k]) != query.AreaOf(path[k + 1]) && query.Mesh.TryGetPortal(path[k], path[k + 1], out var portal))
                {
                    // n is 0 when the start was dropped for being the end as well; slot 0 still
                    // holds that point.
                    var from = straightPath[Math.Max(0, n - 1)].Location.Position;
                    straightPath[n++] = PointOn(path[k + 1], GeometryUtils.SegmentSegmentCPA(portal.Left, portal.Right, from, termPos));
                }
            }

            if (n < straightPath.Length)
            {
                straightPath[n++] = PointOn(path[endIndex], termPos);
            }

            return n;

            StraightPoint PointOn(int polygon, Vector3 point) =>
                new(query.PointOn(polygon, point), query.AreaOf(polygon) == NavArea.Link ? StraightPathFlags.OffMeshConnection : 0);
        }

        /// <summary>
        /// Ignores height. With X to the right and Z ahead, the result is positive when v lies to
        /// the right of u: u at X -1, Z 1 and v at X 1, Z 1 give 1 + 1 = 2.
        /// </summary>
        public static float Perp2D(Vector3 u, Vector3 v) => u.Z * v.X - u.X * v.Z;

        public static void Swap(ref Vector3 a, ref Vector3 b) => (a, b) = (b, a);

        private readonly record struct Vertex(Vector3 Point, int Index);
    }

    /// <summary>The geometry that straightening needs.</summary>
    public static class GeometryUtils
    {
        /// <summary>The point of the first infinite line that comes closest to the second; its start when they are parallel.</summary>
        public static Vector3 SegmentSegmentCPA(Vector3 p0, Vector3 p1, Vector3 q0, Vector3 q1)
        {
            var across = Vector3.Cross(p1 - p0, q1 - q0);
            var skew = across.LengthSquared();
            // The share of the way from p0 to p1. For p from (0,0,0) to (4,0,0) and q from
            // (1,0,-1) to (1,0,1) it is 16 / 64 = 0.25, which gives (1,0,0). Near-parallel lines
            // would divide by almost nothing, so they take 0.
            var along = skew > Maths.Tiny ? Vector3.Dot(Vector3.Cross(q0 - p0, q1 - q0), across) / skew : 0;
            return Vector3.Lerp(p0, p1, along);
        }
    }
}
