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

    /// <summary>A collider that the surface leaves out, such as a trigger or a character's, kept so as not to be judged again.</summary>
    public bool IsLeftOut { get; private init; }

    /// <summary>Whether this still stands for the collider as it is: neither moved, reshaped nor switched off and on since.</summary>
    public bool IsUpToDate(Collider collider) => Id == collider.Id && Version == collider.Version;

    public static BakedSolid LeftOut(Collider collider) => new(collider.Id, collider.Version, false, default, default, [], null) { IsLeftOut = true };

    public static BakedSolid Of(Collider collider)
    {
        var shape = collider.Shape;
        return shape is Pill pill
            ? new BakedSolid(collider.Id, collider.Version, collider.Walkable, shape.Min, shape.Max, [], pill.Capsule)
            : new BakedSolid(collider.Id, collider.Version, collider.Walkable, shape.Min, shape.Max, [.. ((Polytope)shape).Faces], null);
    }
}
