namespace Vantorrow.Content.Places;

/// <summary>A rectangle within a flat face, and the scissors that cut one out of another.</summary>
internal readonly record struct Cutout(Vector2 Min, Vector2 Max)
{
    private const float Sliver = .004f;

    public Vector2 Size => Max - Min;
    public bool IsEmpty => Size.X < Sliver || Size.Y < Sliver;

    /// <summary>Clockwise from the lower left.</summary>
    public Vector2[] Corners => [Min, new(Min.X, Max.Y), Max, new(Max.X, Min.Y)];

    public Cutout Within(Cutout other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Cutout Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public List<Cutout> Without(IEnumerable<Cutout> holes) =>
        holes.Aggregate(new List<Cutout> { this }, (pieces, hole) => [.. pieces.SelectMany(piece => piece.Without(hole))]);

    // Pieces beside a hole keep their whole height, which makes them the better occluders.
    private IEnumerable<Cutout> Without(Cutout hole)
    {
        var gone = Within(hole);
        Cutout[] rest = gone.IsEmpty ? [this] :
        [
            new(Min, new(gone.Min.X, Max.Y)),
            new(new(gone.Max.X, Min.Y), Max),
            new(new(gone.Min.X, Min.Y), new(gone.Max.X, gone.Min.Y)),
            new(new(gone.Min.X, gone.Max.Y), new(gone.Max.X, Max.Y)),
        ];
        return rest.Where(piece => !piece.IsEmpty);
    }
}
