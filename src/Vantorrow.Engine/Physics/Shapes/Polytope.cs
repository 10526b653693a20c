/*
 * Keeps a hull's corners and outward face planes in world space and answers distance, ray and
 * overlap questions from them. Place has to run first and again after each change of position,
 * rotation or scale, because the other methods read only what it stored. GapTo tries the faces,
 * then falls back on NearestEdge, while Clip serves both rays and the capsule's own segment.
 * Overlap between two polytopes goes to Jitter, which sees this shape through its support points
 * and centre.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Vantorrow.Engine.Physics;

/// <summary>The volume of a box or hull collider.</summary>
internal sealed class Polytope(Hull hull) : Convex, ISupportMappable
{
    private const float OnFace = 1e-4f;
    private const float NearFace = 2e-3f;

    private readonly Vector3[] _points = new Vector3[hull.Points.Length];
    private Vector3 _centre;

    public Plane[] Faces { get; } = new Plane[hull.Faces.Length];

    /// <summary>Scales the hull, which must leave it some thickness, then turns and moves it.</summary>
    public void Place(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Min = new Vector3(float.MaxValue);
        Max = new Vector3(float.MinValue);
        _centre = Vector3.Zero;
        for (int i = 0; i < _points.Length; i++)
        {
            // Corners keep the hull's order, since its edges refer to them by index.
            _points[i] = position + Vector3.Transform(hull.Points[i] * scale, rotation);
            Min = Vector3.Min(Min, _points[i]);
            Max = Vector3.Max(Max, _points[i]);
            _centre += _points[i] / _points.Length;
        }

        for (int i = 0; i < Faces.Length; i++)
        {
            // Normals take the inverse scale so that they stay square to the stretched face, and D
            // stays until normalizing. A cube face with normal (1, 0, 0) and D -0.5, scaled by 2,
            // becomes (0.5, 0, 0) and -0.5, then (1, 0, 0) and -1: the face at x = 1.
            Plane scaled = Plane.Normalize(new Plane(hull.Faces[i].Normal / scale, hull.Faces[i].D));
            Vector3 normal = Vector3.Transform(scaled.Normal, rotation);
            Faces[i] = new Plane(normal, scaled.D - Vector3.Dot(normal, position));
        }
    }

    public override Gap GapTo(in Capsule capsule)
    {
        Gap face = new(float.MinValue, default, default);
        foreach (Plane plane in Faces)
        {
            float a = Plane.DotCoordinate(plane, capsule.A);
            float b = Plane.DotCoordinate(plane, capsule.B);
            float nearer = Math.Min(a, b);
            // The greatest distance wins: outside, it is the face that separates best; inside, the
            // one with the shortest way out, as -0.1 beats -0.4.
            if (nearer > face.Distance)
            {
                face = new Gap(nearer, plane.Normal, (a <= b ? capsule.A : capsule.B) - plane.Normal * nearer);
            }
        }

        // Both ends can be outside while the middle runs through the shape, so the segment is
        // clipped as a ray whose entry is a fraction of its length; past 1 it stops short.
        bool pierced = face.Distance <= 0 && Clip(capsule.A, capsule.B - capsule.A, out float entry, out _) && entry <= 1;
        // The face counts only if the point on its plane lies on the shape. For a unit cube at the
        // origin and a sphere at (0.8, 0.9, 0), the top face gives 0.4, but its point (0.8, 0.5,
        // 0) is off the cube, so the edge gives 0.5.
        Gap gap = pierced || Contains(face.Point) ? face : NearestEdge(capsule, face.Normal);
        return gap with { Distance = gap.Distance - capsule.Radius };
    }

    public override bool Intersect(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal) =>
        Clip(origin, direction, out distance, out normal) && normal != Vector3.Zero;

    public override float Flatness(in Gap contact)
    {
        float flattest = contact.Normal.Y;
        foreach (Plane plane in Faces)
        {
            // A contact on a cube's top edge may have a normal of (0.6, 0.8, 0), yet it also
            // touches the top face, which raises the result to 1.
            if (Plane.DotCoordinate(plane, contact.Point) > -NearFace)
            {
                flattest = Math.Max(flattest, plane.Normal.Y);
            }
        }

        return flattest;
    }

    /// <summary>
    /// The support points are already in world space, so the other shape needs no turn or shift.
    /// </summary>
    public bool Overlaps(Polytope other) => NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    void ISupportMappable.SupportMap(in JVector direction, out JVector result)
    {
        Vector3 farthest = _points[0];
        foreach (Vector3 point in _points)
        {
            if (Vector3.Dot(point - farthest, direction) > 0)
            {
                farthest = point;
            }
        }

        result = farthest;
    }

    void ISupportMappable.GetCenter(out JVector point) => point = _centre;

    private bool Contains(Vector3 point)
    {
        foreach (Plane plane in Faces)
        {
            if (Plane.DotCoordinate(plane, point) > OnFace)
            {
                return false;
            }
        }

        return true;
    }

    private Gap NearestEdge(in Capsule capsule, Vector3 normalIfTouching)
    {
        float least = float.MaxValue;
        Vector3 nearest = default;
        Vector3 away = default;
        foreach ((int from, int to) in hull.Edges)
        {
            (Vector3 onCapsule, Vector3 onEdge) = capsule.NearestTo(_points[from], _points[to]);
            float squared = Vector3.DistanceSquared(onCapsule, onEdge);
            if (squared < least)
            {
                (least, nearest, away) = (squared, onEdge, onCapsule - onEdge);
            }
        }

        float distance = MathF.Sqrt(least);
        // Too close to the edge, the direction would be mostly rounding, so the face's normal
        // stands in.
        return new Gap(distance, distance > OnFace ? away / distance : normalIfTouching, nearest);
    }

    // A ray that starts inside enters at 0, with no normal.
    private bool Clip(Vector3 origin, Vector3 direction, out float entry, out Vector3 normal)
    {
        float exit = float.MaxValue;
        entry = 0;
        normal = Vector3.Zero;
        foreach (Plane plane in Faces)
        {
            float outside = Plane.DotCoordinate(plane, origin);
            float closing = -Vector3.Dot(plane.Normal, direction);
            // The ray is inside once it has crossed the last plane that it enters, and leaves at
            // the first that it exits. From (-2, 0, 0) along X, a unit cube at the origin gives
            // entry 1.5 and exit 2.5.
            if (closing > 0 && outside / closing > entry)
            {
                entry = outside / closing;
                normal = plane.Normal;
            }
            else if (closing <= 0 && outside > 0)
            {
                return false;
            }
            else if (closing < 0)
            {
                exit = Math.Min(exit, outside / closing);
            }
        }

        return entry <= exit;
    }
}
