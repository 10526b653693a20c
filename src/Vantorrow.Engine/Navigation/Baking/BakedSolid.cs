namespace Vantorrow.Engine.Navigation;

/// <summary>A solid collider's volume as it stood when a bake was asked for. Colliders reshape theirs in place, so a bake
/// that runs later, or on another thread, works from these copies.</summary>
internal sealed class BakedSolid
{
    private BakedSolid(int id, int version, bool isWalkable, Vector3 min, Vector3 max, Plane[] faces, Capsule? capsule) =>
        (Id, Version, IsWalkable, Min, Max, Faces, Capsule) = (id, version, isWalkable, min, max, faces, capsule);

    public int Id { get; }
    public int Version { get; }
    public bool IsWalkable { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }

    /// <summary>The faces of a polytope; empty for a pill.</summary>
    public Plane[] Faces { get; }

    /// <summary>The axis of a sphere or capsule.</summary>
    public Capsule? Capsule { get; }

    public Bounds Bounds => new(Min, Max);

    /// <summary>The copy of a collider, or the one kept from before when the collider has not changed since.</summary>
    public static BakedSolid Of(Collider collider, BakedSolid? before)
    {
        if (before is not null && before.Id == collider.Id && before.Version == collider.Version && before.IsWalkable == collider.Walkable)
        {
            return before;
        }

        var shape = collider.Shape;
        return shape is Pill pill
            ? new BakedSolid(collider.Id, collider.Version, collider.Walkable, shape.Min, shape.Max, [], pill.Capsule)
            : new BakedSolid(collider.Id, collider.Version, collider.Walkable, shape.Min, shape.Max, [.. ((Polytope)shape).Faces], null);
    }
}
