namespace Vantorrow.Engine.Physics;

/// <summary>Where a ray met a collider; the normal points out of the surface.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
