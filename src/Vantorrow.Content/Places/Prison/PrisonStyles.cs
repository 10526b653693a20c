/*
 * Holds the colours, surface patterns and wall, rail, stair and room styles of one place as static
 * values that are built once and then shared. The values are layered: colours feed patterns,
 * patterns feed wall styles, and a room style joins a floor and a wall, and indoors a ceiling and
 * a fill light. Static initializers run from top to bottom, so a style must stand below the
 * patterns and walls it reads, or it would pick up null. Painted is a method that rests on
 * constants and its arguments, so its place in that order doesn't matter.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;

namespace Vantorrow.Content.Places;

/// <summary>The linings of the jailhouse: teal-grey block walls, hazard-yellow bands, orange trim and warm lamps.</summary>
public static class PrisonStyles
{
    /// <summary>
    /// Being public constants, these are copied into other assemblies when those compile, so a
    /// changed colour reaches them after a rebuild.
    /// </summary>
    public const int TealGrey = 0x7FB4B0;
    public const int DeepTeal = 0x2F7C84;
    public const int Hazard = 0xFFC92E;
    public const int Jumpsuit = 0xFF7A1E;
    public const int Bars = 0x3C4E78;

    /// <summary>Black and yellow, slanted, for floors by danger and edges that bite.</summary>
    public static Pattern HazardStripes { get; } = Patterns.Stripes(Hazard, 0x2C2F4F, size: .9f, slanted: true) with { OnMap = 0xC8A040 };

    public static Pattern Concrete { get; } = Patterns.Tiles(0xC8D0D0, 0xBCC6C8, grout: 0x98A8B0, size: 3);
    public static Pattern BlockFloor { get; } = Patterns.Tiles(0x9ED0C8, 0xE8E4D4, grout: 0x7CA8A8, size: 2.4f);
    public static Pattern CorridorLino { get; } = Patterns.Tiles(0xE8E0C8, 0x5CB0A8, grout: 0x8CA0A8, size: 2.6f);
    public static Pattern CanteenTiles { get; } = Patterns.Tiles(0xFF9C5C, 0xFFF1D6, grout: 0xD8845C, size: 2.2f);
    public static Pattern Yard { get; } = Patterns.Paving(light: 0xE0D8C8, dark: 0xCCC0B0, joints: 0xA89C90) with { OnMap = 0xC8BCA8 };
    public static Pattern Court { get; } = Patterns.Plain(0x3C9CD8);
    public static Pattern CourtLine { get; } = Patterns.Plain(Cream);
    /// <summary>
    /// Corridor, Visiting, Laundry and GuardRoom share this one instance, so a new tone here
    /// changes four rooms.
    /// </summary>
    public static Pattern Ceiling { get; } = Patterns.Tiles(0x6C8CA0, 0x6888A0, grout: 0x4C6480, size: 3);
    public static Pattern BlockCeiling { get; } = Patterns.Tiles(0x4C9098, 0x488A94, grout: 0x2C6470, size: 3.4f);
    public static Pattern WarmCeiling { get; } = Patterns.Tiles(0xC8906C, 0xC08868, grout: 0x905C50, size: 2.6f);
    public static Pattern PaleCeiling { get; } = Patterns.Tiles(0x9CC8D0, 0x94C0C8, grout: 0x6C98A8, size: 2.4f);
    /// <summary>Chequer plate for the walkways, with a painted edge to keep to.</summary>
    public static Pattern SteelPlate { get; } = Patterns.Tile(size: 1.2f, 0x98A8C8, p =>
    {
        // Sixteen strokes on a grid of four by four cells, each 64 units wide.
        for (var i = 0; i < 16; i++)
        {
            // Column is i % 4 and row is i / 4. Where both are odd or both even the stroke falls
            // one way, otherwise the other, so neighbours cross. For i = 5 the centre is (96, 96)
            // and the stroke runs from (82, 82) to (110, 110).
            var (x, y) = (i % 4 * 64 + 32, i / 4 * 64 + 32);
            p.Line(i % 2 == i / 4 % 2 ? $"M{x - 14} {y - 14}L{x + 14} {y + 14}" : $"M{x + 14} {y - 14}L{x - 14} {y + 14}", 0xC8D4E8, width: 9);
        }
    });

    /// <summary>Painted breeze blocks, with a dado below and a yellow band at hand height.</summary>
    public static WallStyle Blockwork { get; } = Painted(TealGrey, DeepTeal);

    /// <summary>
    /// Reads HazardStripes, so it has to stay below it. The dark moulding at .78 is .1 tall and
    /// lies over the stripes' upper edge at .8; move the two together.
    /// </summary>
    public static WallStyle YardWall { get; } = new(Patterns.Bricks(0xA8CCC4, 0x98C0B8, mortar: 0x7C9C9C, size: 2.4f, columns: 3, rows: 6, rounding: 2))
    {
        Wainscot = HazardStripes,
        WainscotHeight = .8f,
        Casing = Hazard,
        Signs = (DeepTeal, Cream),
        Mouldings = [new(Height: .78f, Tall: .1f, Deep: .06f, Night), new(Height: -.35f, Tall: .35f, Deep: .25f, DeepTeal)],
    };

    /// <summary>The sides of the tiers' towers and the edge of the walkways.</summary>
    public static WallStyle Tower { get; } = new(Patterns.Bricks(0x8CC4C0, 0x7CB4B0, mortar: 0x5C9494, size: 2, columns: 3, rows: 6, rounding: 2))
    {
        Mouldings = [new(Height: 0, Tall: .3f, Deep: .04f, Hazard)],
    };

    public static WallStyle Walkway { get; } = new(Patterns.Plain(Jumpsuit)) { Mouldings = [new(Height: .1f, Tall: .1f, Deep: .05f, Hazard)] };

    /// <summary>
    /// Makes its own pipe rail, apart from Rail below, so a new rail colour has to be given in both
    /// places.
    /// </summary>
    public static StairStyle Stairs { get; } = new(Body: 0x3C9CA4, Tread: Hazard, Rail: Fixtures.PipeRail(Jumpsuit));

    public static RailStyle Rail { get; } = Fixtures.PipeRail(Jumpsuit);

    /// <summary>
    /// Shares the Blockwork instance with Corridor; the two differ in floor, ceiling and strength
    /// of fill.
    /// </summary>
    public static RoomStyle CellBlock { get; } = new(BlockFloor, Blockwork, BlockCeiling) { Fill = 0xFFE2B0, FillPower = .9f };

    public static RoomStyle Corridor { get; } = new(CorridorLino, Blockwork, Ceiling) { Fill = 0xFFE2B0, FillPower = .7f };

    public static RoomStyle Canteen { get; } = new(CanteenTiles, Painted(0xFFCC8C, DeepTeal), WarmCeiling) { Fill = 0xFFE0A8, FillPower = .8f };

    public static RoomStyle Visiting { get; } = new(Patterns.Tiles(0xD8C8F0, 0xF4F0DC, grout: 0xA898C8, size: 2.2f), Painted(0xC8E4F0, Violet), Ceiling)
    {
        Fill = 0xFFEAC8,
        FillPower = .75f,
    };

    public static RoomStyle Laundry { get; } = new(
        Patterns.Tiles(0x8CB8E8, 0x78A0D8, grout: 0x5878A8, size: 2.6f),
        Painted(0xB8E0F0, 0x3C78C8),
        Ceiling)
    { Fill = 0xFFF0D0, FillPower = .75f };

    /// <summary>
    /// Tiled walls need a style of their own, since Painted lays bricks. The yellow moulding at
    /// 1.58 overlaps the top of the 1.6 wainscot and hides the joint.
    /// </summary>
    public static RoomStyle Showers { get; } = new(
        Patterns.Tiles(0xE8F4F4, 0xC8E8E8, grout: 0x8CB8C0, size: 1.2f),
        new(Patterns.Tiles(0xF4FAF8, 0xDCF0F0, grout: 0xA0C8C8, size: 1))
        {
            Wainscot = Patterns.Tiles(0x19B8B0, 0x14A0A0, grout: 0xC8F0E8, size: .9f),
            WainscotHeight = 1.6f,
            Casing = Chrome,
            Signs = (DeepTeal, Cream),
            Mouldings = [new(Height: 1.58f, Tall: .14f, Deep: .04f, Hazard)],
        },
        PaleCeiling)
    { Fill = 0xE8F8FF, FillPower = .8f };

    public static RoomStyle GuardRoom { get; } = new(Patterns.Tiles(0x5C78B8, 0x6C88C8, grout: 0x3C5088, size: 2), Painted(0xA8C4D8, Palette.Steel), Ceiling)
    {
        Fill = 0xD8E8FF,
        FillPower = .55f,
    };

    /// <summary>
    /// Leaves WainscotHeight unset, so the panelling takes the default of WallStyle, and the 1.06
    /// moulding has to suit that.
    /// </summary>
    public static RoomStyle Office { get; } = new(
        Patterns.Carpet(ground: 0x2C6C5C, thread: Gold, flower: 0x58B888),
        new(Patterns.Wallpaper(0x3C8C8C, 0xA8E0C8))
        {
            Wainscot = Patterns.Panelling(0x9A4E2C),
            Casing = Cream,
            Signs = (DeepTeal, Gold),
            Mouldings = [new(Height: 1.06f, Tall: .12f, Deep: .06f, Cream), new(Height: -.3f, Tall: .3f, Deep: .14f, Cream)],
        },
        Patterns.Coffers(beams: 0x8AA0A8, panel: 0x3C6C7C, star: Gold))
    { Fill = 0xFFD090, FillPower = .75f };

    /// <summary>
    /// Gives no ceiling and no fill, and sets the ambient light instead.
    /// </summary>
    public static RoomStyle Outdoors { get; } = new(Yard, YardWall) { Ambient = new(.95f, 1, 1.1f) };

    /// <summary>
    /// Derives both block tones and the mortar from the one paint colour, so a room needs to choose
    /// just paint and dado.
    /// </summary>
    private static WallStyle Painted(int paint, int dado) => new(Patterns.Bricks(paint, Shade(paint, .06f), mortar: Shade(paint, .2f), size: 2.2f, columns: 3,
        rows: 7, rounding: 3))
    {
        // The dado ends at 1.2, under the yellow moulding that starts at 1.14 and is .14 tall. The
        // top moulding pairs a Height of -.2 with a Tall of .2; keep those equal in size when
        // changing either.
        Wainscot = Patterns.Mottled(dado, size: 2.5f),
        WainscotHeight = 1.2f,
        Casing = Hazard,
        Signs = (DeepTeal, Cream),
        Mouldings =
        [
            new(Height: 0, Tall: .14f, Deep: .04f, Shade(dado, .35f)),
            new(Height: 1.14f, Tall: .14f, Deep: .05f, Hazard),
            new(Height: -.2f, Tall: .2f, Deep: .06f, Jumpsuit),
        ],
    };
}
