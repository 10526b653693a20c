/*
 * Turns bare points into the planes and point pairs that a Polytope later carries into the world
 * by index. The constructor drops repeated points, has FindFaces try three at a time as a face,
 * then reads the edges off the faces that two points share. Polytope only reads the result, so its
 * instances can share one hull.
 */
namespace Vantorrow.Engine.Physics;

/// <summary>The faces and edges of the convex hull of a few points, before it is placed in the world.</summary>
internal sealed class Hull
{
    public static readonly Hull UnitCube = new([.. Enumerable.Range(0, 8).Select(CubeCorner)]);

    public Hull(IReadOnlyList<Vector3> points)
    {
        Points = [.. points.Distinct()];
        // The slack grows with the hull's size; with no points it is 0, and the face count below
        // rejects them.
        float tolerance = 1e-4f * Points.Select(point => Vector3.Distance(point, Points[0])).DefaultIfEmpty().Max();
        Faces = FindFaces(Points, tolerance);
        // Points in one plane yield just its two sides, and points in a line yield none.
        if (Faces.Length < 4)
        {
            throw new ArgumentException("A hull needs four points that do not lie in one plane.", nameof(points));
        }

        List<(int, int)> edges = [];
        Plane[][] facesAt = [.. Points.Select(point => Faces.Where(face => Plane.DotCoordinate(face, point) > -tolerance).ToArray())];
        for (int a = 0; a < Points.Length; a++)
        {
            for (int b = 0; b < a; b++)
            {
                // On a cube, a face's diagonal shares one face and a diagonal through the middle
                // none, which leaves 12 edges of 28 pairs.
                if (facesAt[a].Count(facesAt[b].Contains) >= 2)
                {
                    edges.Add((a, b));
                }
            }
        }

        Edges = [.. edges];
    }

    public Vector3[] Points { get; }

    public Plane[] Faces { get; }

    public (int From, int To)[] Edges { get; }

    private static Vector3 CubeCorner(int bits) => new Vector3(bits & 1, (bits >> 1) & 1, bits >> 2) - new Vector3(0.5f);

    private static Plane[] FindFaces(Vector3[] points, float tolerance)
    {
        List<Plane> faces = [];
        for (int a = 0; a < points.Length; a++)
        {
            for (int b = 0; b < a; b++)
            {
                for (int c = 0; c < b; c++)
                {
                    Vector3 normal = Vector3.Cross(points[b] - points[a], points[c] - points[a]);
                    // The cross product's length is the distance from a to b times the height of c
                    // above that line, so triples nearly in line, with unreliable normals, drop
                    // out.
                    if (normal.Length() > tolerance * Vector3.Distance(points[a], points[b]))
                    {
                        normal = Vector3.Normalize(normal);
                        Offer(normal, points[a]);
                        Offer(-normal, points[a]);
                    }
                }
            }
        }

        return [.. faces];

        void Offer(Vector3 normal, Vector3 through)
        {
            foreach (Vector3 point in points)
            {
                if (Vector3.Dot(normal, point - through) > tolerance)
                {
                    return;
                }
            }

            // Several triples of one flat face give the same plane, and a convex hull has one face
            // per direction, so comparing normals is enough.
            foreach (Plane known in faces)
            {
                if (Vector3.DistanceSquared(known.Normal, normal) < 1e-7f)
                {
                    return;
                }
            }

            faces.Add(new Plane(normal, -Vector3.Dot(normal, through)));
        }
    }
}
