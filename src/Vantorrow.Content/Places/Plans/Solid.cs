namespace Vantorrow.Content.Places;

/// <summary>One simple collider: a box, or a hull that lies within that box.</summary>
/// <param name="Walkable">Whether the navigation mesh may lie on top of it.</param>
public sealed record Solid(Bounds Box, bool Walkable = false, Vector3[]? Hull = null)
{
    /// <summary>Drawn on the minimap as a disc.</summary>
    public bool IsRound { get; init; }

    public static Solid Around(Vector3[] hull, bool walkable = false) =>
        new(hull.Aggregate(Bounds.Empty, (box, corner) => box.Including(corner)), walkable, hull);
}
