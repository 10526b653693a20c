namespace Vantorrow.Engine.Physics;

/// <summary>Asks what lies along a ray or within a sphere. Triggers count, and a ray skips any collider that it starts in.</summary>
public static class Probe
{
    private static PhysicsWorld Physics => World.Current.System<PhysicsWorld>();

    public static bool Ray(Vector3 origin, Vector3 direction, float distance, LayerMask mask) =>
        Physics.Cast(origin, direction, distance, mask, out _);

    public static bool Ray(Vector3 origin, Vector3 direction, float distance, LayerMask mask, out Hit hit) =>
        Physics.Cast(origin, direction, distance, mask, out hit);

    public static bool Line(Vector3 from, Vector3 to, LayerMask mask) => Line(from, to, mask, out _);

    public static bool Line(Vector3 from, Vector3 to, LayerMask mask, out Hit hit) =>
        Physics.Cast(from, to - from, Vector3.Distance(from, to), mask, out hit);

    /// <summary>Whether any collider overlaps the sphere.</summary>
    public static bool Touches(Vector3 center, float radius, LayerMask mask) => Overlapping(center, radius, mask).Count > 0;

    /// <summary>Fills the buffer with as many of the colliders that overlap the sphere as fit, and returns their number.</summary>
    public static int Overlap(Vector3 center, float radius, LayerMask mask, Collider[] found)
    {
        List<Collider> all = Overlapping(center, radius, mask);
        int count = Math.Min(all.Count, found.Length);
        all.CopyTo(0, found, 0, count);
        return count;
    }

    private static List<Collider> Overlapping(Vector3 center, float radius, LayerMask mask)
    {
        Capsule sphere = new(center, center, radius);
        List<Collider> near = Physics.Near(sphere.Min, sphere.Max);
        for (int i = near.Count - 1; i >= 0; i--)
        {
            if (!mask.Contains(near[i].Node.Layer) || near[i].Shape.GapTo(sphere).Distance > 0)
            {
                near.RemoveAt(i);
            }
        }

        return near;
    }
}
