namespace Vantorrow.Engine.Physics;

/// <summary>A sphere that grows with the largest scale of its node.</summary>
public sealed class SphereCollider : Collider
{
    private readonly Pill _shape = new();

    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override Convex Place(Vector3 centre, Quaternion rotation, Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        _shape.Place(new Capsule(centre, centre, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z))));
        return _shape;
    }
}
