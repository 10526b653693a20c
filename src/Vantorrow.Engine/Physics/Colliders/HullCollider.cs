namespace Vantorrow.Engine.Physics;

/// <summary>The convex hull of up to a few dozen points in the node's space: a wedge, a roof, a rock.</summary>
public sealed class HullCollider(IReadOnlyList<Vector3> points) : Collider
{
    private readonly Polytope _shape = new(new Hull(points));

    private protected override Convex Place(Vector3 centre, Quaternion rotation, Vector3 scale)
    {
        _shape.Place(centre, rotation, Thickened(scale));
        return _shape;
    }
}
