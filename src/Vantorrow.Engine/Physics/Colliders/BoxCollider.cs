namespace Vantorrow.Engine.Physics;

/// <summary>A box that turns with its node.</summary>
public sealed class BoxCollider : Collider
{
    private readonly Polytope _shape = new(Hull.UnitCube);

    /// <summary>The full lengths of its edges.</summary>
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override Convex Place(Vector3 centre, Quaternion rotation, Vector3 scale)
    {
        _shape.Place(centre, rotation, Thickened(Size * scale));
        return _shape;
    }
}
