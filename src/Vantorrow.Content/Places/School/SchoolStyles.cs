/*
 * Holds the school's shared look as static values that room-building code can read: surface
 * patterns first, then wall, stair and room styles composed from them. Static initializers run
 * from top to bottom, so a pattern must stay above the styles that use it; moved below, it would
 * still be null when they are built. Most wall styles come from Painted, which turns two colours
 * into a full wall, while the gym and the fascia spell out their own.
 */
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Places;

/// <summary>The linings of the school: butter-yellow walls over sky-blue dados, mint linoleum, maple in the gym.</summary>
public static class SchoolStyles
{
    public const int Butter = 0xF8D66A;
    public const int Sky = 0x4A9CE8;
    public const int Coral = 0xFF7A5C;
    public const int Board = 0x2F7A5A;

    public static Pattern Lino { get; } = Patterns.Tiles(0x9CE0C8, 0xF4F0DC, grout: 0x7CB8B0, size: 2.4f);
    public static Pattern CorridorLino { get; } = Patterns.Tiles(0xF4EAD0, 0x6CC8C0, grout: 0x9CB0B8, size: 3.2f);
    /// <summary>
    /// The with expression sets the map colour on a copy of the plank pattern. Gym and Music both
    /// lay this floor, so a change here shows in both.
    /// </summary>
    public static Pattern Maple { get; } = Patterns.Planks(light: 0xF0BC78, dark: 0xD89C5C) with { OnMap = 0x9C6A5C };
    public static Pattern CafeTiles { get; } = Patterns.Tiles(0xFF9C84, 0xFFF1D6, grout: 0xD88070, size: 2.2f);
    public static Pattern Carpet { get; } = Patterns.Carpet(ground: 0x2C7C5C, thread: 0xF8D66A, flower: 0x58B888);
    /// <summary>
    /// Shared by the room styles here except Gym, which has a bluer ceiling with larger tiles.
    /// </summary>
    public static Pattern Ceiling { get; } = Patterns.Tiles(0x8C8CD0, 0x8488C8, grout: 0x5C5CA0, size: 2.4f);
    public static Pattern Cork { get; } = Patterns.Mottled(0xC8884C, size: 1);
    public static Pattern Stripe { get; } = Patterns.Plain(Coral);

    /// <summary>The gym's padded walls: blue mats below, pale brick above.</summary>
    public static WallStyle GymWalls { get; } = new(Patterns.Bricks(0xF4E8D8, 0xE8D8C8, mortar: 0xC8B8B0, size: 1.8f))
    {
        Wainscot = Patterns.Tile(size: 1.2f, 0x3C7CE0, p =>
        {
            // The card and its seam fit a 256-unit square: the seam stands at x 128 and runs from
            // 20 to 236, leaving 20 units at either end.
            p.Fill(Card(6, 6, 244, 244, radius: 18), 0x4A8CF0);
            p.Line("M128 20V236", 0x2C5CB8, width: 5);
        }),
        WainscotHeight = 2,
        Casing = Coral,
        Signs = (0x1C3C8C, Butter),
        Mouldings = [new(Height: 1.96f, Tall: .12f, Deep: .08f, Coral), new(Height: -.3f, Tall: .3f, Deep: .1f, Sky)],
    };

    public static StairStyle Stairs { get; } = new(Body: Sky, Tread: 0xF4F0DC, Runner: Coral, Fixtures.PipeRail(Coral));

    public static RoomStyle Hall { get; } = new(Patterns.Tiles(0x5CB8E8, 0xF4F0DC, grout: 0x8CA8C8, size: 3), Painted(Butter, Sky), Ceiling)
    {
        Fill = 0xFFF4D8,
        FillPower = .95f,
    };

    public static RoomStyle Corridor { get; } = new(CorridorLino, Painted(Butter, Sky), Ceiling) { Fill = 0xFFF4D8, FillPower = .65f };

    public static RoomStyle Classroom { get; } = new(Lino, Painted(0xFFE4A0, 0x58B888), Ceiling) { Fill = 0xFFF4D8, FillPower = .75f };

    public static RoomStyle Science { get; } = new(Patterns.Tiles(0xE8F0FF, 0xC8D8F8, grout: 0x98A8D8, size: 2), Painted(0xB8E8F0, 0x7C6CE0), Ceiling)
    {
        Fill = 0xE8F4FF,
        FillPower = .75f,
    };

    public static RoomStyle Music { get; } = new(Maple, Painted(0xFFC0D8, 0x8A4DF0), Ceiling) { Fill = 0xFFE8D0, FillPower = .65f };

    /// <summary>
    /// Reads Maple and GymWalls while it is being initialised, so both have to stay declared above
    /// it.
    /// </summary>
    public static RoomStyle Gym { get; } = new(Maple, GymWalls, Patterns.Tiles(0x5C6CB8, 0x5466B0, grout: 0x3C4488, size: 3))
    {
        Fill = 0xF4F8FF,
        FillPower = .85f,
    };

    public static RoomStyle Cafeteria { get; } = new(CafeTiles, Painted(0xFFF1D6, Coral), Ceiling) { Fill = 0xFFF0D0, FillPower = .85f };

    public static RoomStyle Library { get; } = new(Carpet, Painted(0xE8F4C8, 0x2C7C5C), Ceiling) { Fill = 0xFFE8C0, FillPower = .65f };

    public static RoomStyle Art { get; } = new(Patterns.Planks(light: 0xE8D8C0, dark: 0xD0C0A8), Painted(White, 0xFF5FA8), Ceiling)
    {
        Fill = 0xFFF8E8,
        FillPower = .75f,
    };

    public static RoomStyle Stairwell { get; } = new(CorridorLino, Painted(0xC8E8B8, Sky), Ceiling) { Fill = 0xFFF4D8, FillPower = .75f };

    public static WallStyle Fascia { get; } = new(Patterns.Plain(Sky)) { Mouldings = [new(Height: .1f, Tall: .1f, Deep: .05f, Butter)] };

    /// <summary>
    /// Builds a new wall style on each call, with the dado reaching 1.2 up. The coral rail starts
    /// at 1.16 and is .1 tall, so it spans 1.16 to 1.26 and hides the join; move it whenever
    /// WainscotHeight changes. The skirting is shaded from the dado colour, so it follows whatever
    /// colour is passed. Casing, signs and cornice are the same for every caller.
    /// </summary>
    private static WallStyle Painted(int paint, int dado) => new(Patterns.Mottled(paint, size: 2.5f))
    {
        Wainscot = Patterns.Mottled(dado, size: 2.5f),
        WainscotHeight = 1.2f,
        Casing = White,
        Signs = (0x1C3C8C, Butter),
        Mouldings =
        [
            new(Height: 0, Tall: .14f, Deep: .04f, Shade(dado, .35f)),
            new(Height: 1.16f, Tall: .1f, Deep: .05f, Coral),
            new(Height: -.2f, Tall: .2f, Deep: .06f, White),
        ],
    };
}
