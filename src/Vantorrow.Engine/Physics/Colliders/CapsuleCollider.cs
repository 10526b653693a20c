/*
 * Places a Pill in world space from the radius, height and node scale when Collider.Shape is read
 * after a change.
 */
namespace Vantorrow.Engine.Physics;

/// <summary>A capsule along the up axis of its node.</summary>
public class CapsuleCollider : Collider
{
    private readonly Pill _shape = new();

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    private protected override Convex Place(Vector3 centre, Quaternion rotation, Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        float radius = Radius * Math.Max(scale.X, scale.Z);
        // Half the spine, never negative: Height 2 at a Y scale of 0.4 with radius 0.5 gives 0.4 -
        // 0.5, taken as 0, which leaves a sphere.
        Vector3 half = Vector3.Transform(Vector3.UnitY, rotation) * Math.Max(0, Height * scale.Y / 2 - radius);
        _shape.Place(new Capsule(centre - half, centre + half, radius));
        return _shape;
    }
}
