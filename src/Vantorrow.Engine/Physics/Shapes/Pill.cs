/*
 * Treats the volume as a segment with a radius, so GapTo takes the nearest points of two segments
 * less both radii, and Intersect walks a ray to the surface by asking GapTo about a capsule of no
 * size.
 */
namespace Vantorrow.Engine.Physics;

/// <summary>The volume of a sphere or capsule collider.</summary>
internal sealed class Pill : Convex
{
    private const float RayTolerance = 1e-3f;
    private const int RaySteps = 24;

    public Capsule Capsule { get; private set; }

    public void Place(in Capsule capsule)
    {
        Capsule = capsule;
        Min = capsule.Min;
        Max = capsule.Max;
    }

    public override Gap GapTo(in Capsule capsule)
    {
        (Vector3 mine, Vector3 theirs) = Capsule.NearestTo(capsule.A, capsule.B);
        float length = Vector3.Distance(mine, theirs);
        // Segments that meet give no direction to divide out, so a fixed one keeps the normal at
        // unit length.
        Vector3 normal = length > 1e-5f ? (theirs - mine) / length : Vector3.UnitX;
        return new Gap(length - Capsule.Radius - capsule.Radius, normal, mine + normal * Capsule.Radius);
    }

    public override bool Intersect(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        // Stepping to the tangent plane never overshoots a convex shape, and closes in within a few steps.
        distance = 0;
        normal = default;
        for (int step = 0; step < RaySteps; step++)
        {
            Vector3 point = origin + direction * distance;
            Gap gap = GapTo(new Capsule(point, point, 0));
            float closing = -Vector3.Dot(gap.Normal, direction);
            normal = gap.Normal;
            // The whole shape lies behind the tangent plane, so a ray that does not close in on
            // that plane misses.
            if (closing <= 1e-6f || (step == 0 && gap.Distance <= 0))
            {
                return false;
            }

            if (gap.Distance < RayTolerance)
            {
                return true;
            }

            // From 4 away, a head-on ray has closing 1 and steps 4; one slanted by 60 degrees has
            // closing 0.5 and steps 8.
            distance += gap.Distance / closing;
        }

        return false;
    }
}
