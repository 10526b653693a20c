using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Places.Compass;
using static Vantorrow.Content.Places.IndustryProps;

namespace Vantorrow.Content.Places;

/// <summary>
/// The yard of a works at sunset, shut in by sheds: storage tanks in three corners, container stacks, a pipe rack down the west
/// side, a conveyor along the east, and a gantry crane striding over the middle, high enough for a giant to walk under.
/// </summary>
public static class Industry
{
    private const float Half = 36;
    private const float ShedHeight = 12;

    public static Place Place { get; } = new("Industry", Draw);

    /// <summary>Under the crane's far side, facing the player's end.</summary>
    public static Spot BossAt => new(new(0, 0, 14), South);

    public static Spot PlayerAt => new(new(0, 0, -20), North);

    /// <summary>The boss's round of the yard's middle; every stop is well over ten metres from the player's start.</summary>
    public static Spot[] Patrol =>
    [
        new(new(0, 0, 20)), new(new(14, 0, 14)), new(new(15, 0, -4)), new(new(-15, 0, -4)), new(new(-14, 0, 14)),
    ];

    /// <summary>Road barriers across the yard, and two by the flanks.</summary>
    public static Spot[] Cover =>
    [
        new(new(-8, 0, -3), 25), new(new(8, 0, -3), -25), new(new(0, 0, -10)), new(new(-12, 0, 10), 75), new(new(12, 0, 10), -75),
    ];

    /// <summary>From the south sheds' gutter, over the whole yard.</summary>
    public static Spot Overview => new(new(0, 12, -31), North);

    private static void Draw(Plan plan)
    {
        plan.Lighting = IndustryStyles.Evening;
        var yard = plan.Room("Yard", x: (-Half, Half), z: (-Half, Half), IndustryStyles.Yard with { Walls = IndustryStyles.Sheds }, height: ShedHeight,
            title: "FOUNDRY YARD");

        PaintGround(yard);
        DressSheds(yard);
        RaiseWorks(yard);
        StackContainers(yard);
        Litter(yard);

        plan.View("yard", yard.At(0, -20, facing: North));
        plan.View("tanks", yard.At(-6, 0, facing: 315));
        plan.View("conveyor", yard.At(8, -8, facing: 60));
        plan.View("containers", yard.At(6, 10, facing: 140));
        plan.View("back", yard.At(0, 14, facing: South));
        plan.View("overview", Overview);
    }

    private static void PaintGround(Room yard)
    {
        foreach (var x in new[] { -24f, 24f })
        {
            yard.Path(IndustryStyles.Lane, width: .22f, (x, -33), (x, 33));
        }

        yard.Path(IndustryStyles.Lane, width: .22f, (-24, -26), (24, -26));
        yard.Path(IndustryStyles.Lane, width: .22f, (-24, 26), (24, 26));
        yard.Rug(IndustryStyles.Hatching, x: 0, z: 0, width: 8, depth: 8, (Ink, .25f));
        yard.Disc(Patterns.Plain(Ink), x: 0, z: 0, radius: 2.6f);
        yard.Disc(Patterns.Plain(IndustryStyles.Hazard), x: 0, z: 0, radius: 2.3f);
        yard.Rug(IndustryStyles.Drain, x: 0, z: -14, width: 10, depth: .6f);
        yard.Rug(IndustryStyles.Drain, x: 0, z: 10, width: 10, depth: .6f);
        foreach (var (x, z) in new[] { (-27, -27), (27, 27), (-27, 27) })
        {
            yard.Disc(IndustryStyles.Hatching, x, z, radius: 6.5f);
        }
    }

    private static void DressSheds(Room yard)
    {
        yard.NorthWall.Put(Shutter("01"), along: 2, gap: .01f);
        yard.NorthWall.Put(Shutter("02"), along: 16, gap: .01f);
        yard.SouthWall.Put(Shutter("03"), along: 12, gap: .01f);
        yard.NorthWall.Put(Furnace, along: -4, gap: .01f);
        yard.NorthWall.Put(Fixtures.Sign("FOUNDRY YARD", height: 1.4f, board: Night, letters: IndustryStyles.Hazard, glowing: true), up: 10.4f, gap: .05f);
        foreach (var wall in yard.Walls)
        {
            wall.Row(Windows, every: 9, up: 8.2f, gap: .01f, between: true, width: 7);
            wall.Row(Lights.Sconce, every: 9, up: 5.6f);
        }
    }

    /// <summary>The tanks, the pipe rack, the conveyor and the crane, with masts to light the yard as the sun goes.</summary>
    private static void RaiseWorks(Room yard)
    {
        yard.Put(Tank(radius: 4.2f, height: 10, body: 0x3CB4B8, band: Cream), -27, 27, facing: 135);
        yard.Put(Tank(radius: 3.4f, height: 8, body: IndustryStyles.TankPaint, band: Red), -28.5f, 17.5f, facing: 90);
        yard.Put(Tank(radius: 4.2f, height: 11, body: 0xF0A040, band: Ink), 27, 27, facing: 225);
        yard.Put(Tank(radius: 3.6f, height: 9, body: 0x9C7CE8, band: Gold), -27, -27, facing: 45);

        yard.WestWall.Put(PipeRack(length: 30), along: -8, gap: .05f);
        yard.EastWall.Put(Conveyor(length: 22), along: 2, gap: 3);
        yard.Put(Gantry(span: 36), 0, 6, facing: North);

        foreach (var (x, z) in new[] { (-20, -20), (20, -20), (20, 20), (-20, 12) })
        {
            yard.Put(FloodMast, x, z, facing: MathF.Atan2(-x, -z) * 180 / MathF.PI);
        }

        yard.Light(0, 0, up: 11, 0xFFE0B0, power: 1.2f, range: 30);
    }

    /// <summary>Stacks of containers in the south-east corner and by the north-west tanks, two high, their tops reachable.</summary>
    private static void StackContainers(Room yard)
    {
        (float X, float Z, float Yaw, float Up, int Color)[] boxes =
        [
            (27, -30.5f, 0, 0, Red), (27, -27.8f, 0, 0, Blue), (27, -25.1f, 0, 0, IndustryStyles.Pipe), (27, -29.2f, 0, 2.6f, Orange),
            (27, -26.5f, 0, 2.6f, Lime), (30.6f, -17, 90, 0, Violet), (20, -31, 0, 0, Gold),
            (-18, 30.5f, 0, 0, Blue), (-18, 30.5f, 0, 2.6f, Red), (-11.5f, 30.5f, 0, 0, Orange),
        ];
        foreach (var (x, z, yaw, up, color) in boxes)
        {
            yard.Put(Container(color), x, z, yaw, up);
        }
    }

    private static void Litter(Room yard)
    {
        (float X, float Z, int Color)[] drums = [(-20, 22, Red), (-19.2f, 22.6f, Blue), (-19.7f, 21.3f, Red), (22, 8, Gold), (21.4f, 7.2f, Gold), (-26, -18, IndustryStyles.Pipe)];
        foreach (var (x, z, color) in drums)
        {
            yard.Put(Drum(color), x, z);
        }

        yard.PutAll(Furniture.Crate(Wood, size: 1.1f), [(18, -10), (19.2f, -10.2f), (18.5f, -8.9f)]);
        yard.Put(Furniture.Crate(Wood, size: 1.1f), 18.6f, -10, up: 1.1f);
        yard.PutAll(Furniture.Crate(Wood, size: 1.1f), [(-22, -22), (-23.2f, -22), (-22.6f, -20.8f)]);
        yard.Put(Furniture.Crate(Wood, size: 1.1f), -22.6f, -21.4f, up: 1.1f);
    }
}
