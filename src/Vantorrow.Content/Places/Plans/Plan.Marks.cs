namespace Vantorrow.Content.Places;

public sealed partial class Plan
{
    public List<Variant> Variants { get; } = [];

    /// <summary>A nextbot player removes the first two and takes the place of the last; a survivor player meets them all.</summary>
    public List<Spot> Nextbots { get; } = [];

    /// <summary>A survivor player removes the first half and takes the place of the last.</summary>
    public List<Spot> Survivors { get; } = [];

    /// <summary>Patrol routes. Nextbot i walks route i, counted round.</summary>
    public List<Spot[]> Routes { get; } = [];

    public List<Mark> Marks { get; } = [];

    /// <param name="start">The menu's cast poses ahead of it, so keep 8 m of floor clear there and give it a handsome backdrop.</param>
    /// <param name="goal">Where the objective stands, whichever of the three it is, facing whoever arrives.</param>
    /// <param name="exitSigns">Points overhead on the way; each sign's arrow points where its spot faces.</param>
    public void Variant(Spot start, Spot goal, params Spot[] exitSigns) => Variants.Add(new(start, goal, exitSigns));

    public void Route(params Spot[] waypoints) => Routes.Add(waypoints);

    public void Mark(MarkKind kind, params ReadOnlySpan<Spot> spots)
    {
        foreach (var spot in spots)
        {
            Marks.Add(new(kind, spot));
        }
    }

    /// <summary>A mark that has a size. <see cref="MarkKind"/> says what the size means.</summary>
    public void Mark(MarkKind kind, Spot spot, float size) => Marks.Add(new(kind, spot) { Size = size });

    public void Teleporters(Spot one, Spot other) => Marks.Add(new(MarkKind.Teleporters, one) { Partner = other });
}
