namespace Vantorrow.Engine.Physics;

/// <summary>How far a capsule is from a shape (negative inside it), the way out, and the shape's nearest point.</summary>
internal readonly record struct Gap(float Distance, Vector3 Normal, Vector3 Point);

/// <summary>A collider's volume in world space.</summary>
internal abstract class Convex
{
    public Vector3 Min { get; protected set; }

    public Vector3 Max { get; protected set; }

    public abstract Gap GapTo(in Capsule capsule);

    /// <summary>Where a ray of unit direction enters the shape; a ray that starts inside does not.</summary>
    public abstract bool Intersect(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal);

    /// <summary>The upward part of the normal of the flattest face at a contact: on an edge, that is the tread and not the riser.</summary>
    public virtual float Flatness(in Gap contact) => contact.Normal.Y;

    public bool Overlaps(Convex other) => (this, other) switch
    {
        (_, Pill pill) => GapTo(pill.Capsule).Distance <= 0,
        (Pill pill, _) => other.GapTo(pill.Capsule).Distance <= 0,
        _ => ((Polytope)this).Overlaps((Polytope)other),
    };

    public bool BoundsTouch(Vector3 min, Vector3 max) => Vector3.LessThanOrEqualAll(Min, max) && Vector3.LessThanOrEqualAll(min, Max);
}
