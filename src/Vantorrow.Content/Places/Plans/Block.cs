namespace Vantorrow.Content.Places;

/// <summary>A solid box within a room. Its walls face outward, and its top is furnished like a floor.</summary>
public sealed class Block : Area
{
    internal Block(Room home, Bounds box, WallStyle sides, Pattern? top, Pattern? underside)
        : base(home.Plan, box, box.Max.Y)
    {
        Home = home;
        Sides = sides;
        Top = top;
        Underside = underside;
    }

    internal override Room Home { get; }
    internal WallStyle Sides { get; }
    internal Pattern? Top { get; }
    internal Pattern? Underside { get; }
}
