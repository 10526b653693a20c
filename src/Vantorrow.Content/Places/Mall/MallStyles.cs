/*
 * Holds the colours, surface patterns and wall, stair and room styles of the mall. Patterns feed
 * wall styles, and a room style joins a floor, a wall and a ceiling with optional fill light;
 * values a room does not set stay at the defaults of RoomStyle. Static properties are filled in
 * the order they are written, so a pattern or wall must stand above the styles that use it, or
 * they would read it before it is set. The helpers at the end are methods and can stand anywhere.
 */
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Places;

/// <summary>The linings of the mall: coral plaster, mint tiles and pink terrazzo under a glass roof.</summary>
public static class MallStyles
{
    public const int Coral = 0xFF8C78;
    public const int Mint = 0x4CCCAE;
    public const int Lilac = 0x9C7CE8;
    public const int Fascia = 0xFFF4E4;

    public static Pattern Terrazzo { get; } = Speckled(0xFBE2CC, [0xF27C8C, Mint, Gold, 0xB890F0]);
    public static Pattern AtriumFloor { get; } = Patterns.Marble(light: 0xFCE6D2, dark: 0x9C7CE8, size: 2.6f);
    public static Pattern MintTiles { get; } = Patterns.Tiles(0x5ED6B8, 0x48C4A8, grout: 0xD8F8EC, size: 1.2f);
    public static Pattern Coffers { get; } = Patterns.Coffers(beams: 0xA894D0, panel: 0x4A3A9C, star: Gold);
    /// <summary>
    /// The with expression makes a changed copy, so the size of 1.6 applies here alone.
    /// </summary>
    public static Pattern Underside { get; } = Patterns.Coffers(beams: 0xD8C4E4, panel: 0x6A54C0, star: Cream) with { Size = 1.6f };

    /// <summary>Panes of sky between white bars; it shines by itself, so keep it a deep blue.</summary>
    public static Pattern Skylight { get; } = Patterns.Tile(size: 3.2f, 0xF4F0FF, p =>
    {
        for (var i = 0; i < 4; i++)
        {
            // The tile is 256 units square, split into four cells of 128. Each pane is inset by 8,
            // so the bars are 16 wide, also across the seam between repeated tiles.
            var (x, y) = (i % 2 * 128, i / 2 * 128);
            p.Gradient(Card(x + 8, y + 8, 112, 112, radius: 4), 0x3C7CE8, 0x6CB8F8);
            p.Fill($"M{x + 20} {y + 112}L{x + 70} {y + 16}H{x + 86}L{x + 36} {y + 112}Z", White, alpha: .25f);
        }
    }).Glowing;

    /// <summary>
    /// The moulding at 1.16 covers the upper edge of the wainscot at 1.2, so move both together.
    /// The last one's negative height equals its own tallness, .36, and these two figures also
    /// belong together.
    /// </summary>
    public static WallStyle Plaster { get; } = new(Pilasters(Coral, 0xFFB4A0))
    {
        Wainscot = MintTiles,
        WainscotHeight = 1.2f,
        Casing = Fascia,
        Signs = (0x5A2C8C, Gold),
        Mouldings =
        [
            new(Height: 0, Tall: .16f, Deep: .05f, 0x2C9C88),
            new(Height: 1.16f, Tall: .12f, Deep: .06f, Fascia),
            new(Height: -.36f, Tall: .36f, Deep: .16f, Fascia),
        ],
    };

    /// <summary>The edge of a gallery deck.</summary>
    public static WallStyle Edge { get; } = new(Patterns.Plain(Fascia)) { Mouldings = [new(Height: .12f, Tall: .12f, Deep: .04f, Mint)] };

    /// <summary>
    /// Reading GlassRail sets up MallProps from here. The colours MallProps takes from this class
    /// are constants, built in when compiling, so the two classes do not wait on each other's
    /// static values.
    /// </summary>
    public static StairStyle Escalator { get; } = new(Body: 0x5C6494, Tread: 0xC5D2EC, Runner: 0x3A3E62, MallProps.GlassRail);

    public static RoomStyle Atrium { get; } = new(AtriumFloor, Plaster, Skylight) { FillPower = 1.2f, Fill = 0xFFE8C8 };

    public static RoomStyle Arcade { get; } = new(Terrazzo, Plaster, Coffers) { FillPower = 1.1f, Fill = 0xFFE8C8 };

    /// <summary>
    /// No WainscotHeight is given, so the tiles' height comes from WallStyle, while the moulding at
    /// 1.1 is fixed here.
    /// </summary>
    public static RoomStyle FoodCourt { get; } = new(
        Patterns.Tiles(0xFFE8B8, 0xF8B878, grout: 0xE09868, size: 2.4f),
        new(Patterns.Stripes(0xFFB040, 0xFFC460, size: 1.4f))
        {
            Wainscot = Patterns.Tiles(0xF05A6A, 0xE04C62, grout: 0xFFD8D0, size: 1.1f),
            Casing = Fascia,
            Signs = (0xC02C4C, Cream),
            Mouldings = [new(Height: 1.1f, Tall: .14f, Deep: .05f, Fascia), new(Height: -.3f, Tall: .3f, Deep: .14f, Fascia)],
        },
        Patterns.Coffers(beams: 0xC8A090, panel: 0x7A2C60, star: Gold))
    { FillPower = 1.05f };

    public static RoomStyle Market { get; } = new(
        Patterns.Tiles(0xF0F4F8, 0xC8E8E0, grout: 0xA8C0C8, size: 2.4f),
        Shop(0x48B8E8, 0x78D0F0),
        Patterns.Tiles(0x4C5494, 0x485090, grout: 0x343C78, size: 3))
    { Fill = 0xF8F4E8, FillPower = .8f };

    public static RoomStyle Toys { get; } = new(Patterns.Tiles(0xFFE070, 0x70C8FF, grout: 0xF8F0E0, size: 2), Shop(0xFF6CA8, 0xFF90C0), Coffers);

    public static RoomStyle Sports { get; } = new(
        Patterns.Planks(light: 0xF0B070, dark: 0xD8904C), Shop(0x3C8CF0, 0x64A8FF), Coffers)
    { FillPower = 1 };

    public static RoomStyle Sweets { get; } = new(
        Patterns.Tiles(0xFFF0F4, 0xFFB8D0, grout: 0xF8D0DC, size: 1.6f), new(Patterns.Stripes(0xFF78A8, 0xFFF0F4, size: 1.2f)) { Casing = Fascia },
        Coffers);

    public static RoomStyle Fashion { get; } = new(Patterns.Parquet(light: 0xF0C090, dark: 0xC88858), Shop(0xB070E8, 0xC890F0), Coffers);

    public static RoomStyle Gadgets { get; } = new(
        Patterns.Tiles(0x4C5890, 0x44508A, grout: 0x6A76B0, size: 2), Shop(0x30C0B0, 0x50D8C8), Patterns.Plain(0x30386C))
    { Fill = 0xD8F0FF, FillPower = .85f };

    public static RoomStyle Books { get; } = new(
        Patterns.Carpet(ground: 0x2C7C6C, thread: 0xF0C060, flower: 0x48A888), Shop(0xF0A040, 0xF8C068), Coffers)
    { FillPower = .9f };

    public static RoomStyle FunZone { get; } = new(
        Patterns.Tiles(0x7C4CE0, 0x3CA8F0, grout: 0x2A2070, size: 2.2f),
        new(Patterns.Wallpaper(0x3A2C98, 0xFF70C0)) { Wainscot = Patterns.Stripes(0xFFC22E, 0xFF8324, size: .9f, slanted: true), Casing = Gold },
        Patterns.Coffers(beams: 0x4A3CA0, panel: 0x201860, star: 0xFF70C0))
    { Fill = 0xE8C8FF, FillPower = .85f };

    public static RoomStyle Cinema { get; } = new(
        Patterns.Carpet(ground: 0x6A1C60, thread: Gold, flower: 0xE04C8C),
        new(Patterns.Panelling(0xA02848)) { WainscotHeight = 1.1f, Wainscot = Patterns.Panelling(0x701C40), Casing = Gold, Signs = (0x40104C, Gold) },
        Patterns.Coffers(beams: 0x6A2A68, panel: 0x2C0C40, star: Gold))
    { Fill = 0xFFD0A0, FillPower = .8f };

    /// <summary>
    /// Shops share this wall and differ in paint and stripe. The skirting moulding at .32 is a
    /// darker shade of the paint and covers the wainscot's edge at .35.
    /// </summary>
    private static WallStyle Shop(int paint, int stripe) => new(Pilasters(paint, stripe))
    {
        Wainscot = Patterns.Plain(Fascia),
        WainscotHeight = .35f,
        Casing = Fascia,
        Signs = (0x5A2C8C, Gold),
        Mouldings = [new(Height: .32f, Tall: .06f, Deep: .04f, Shade(paint, .3f)), new(Height: -.3f, Tall: .3f, Deep: .12f, Fascia)],
    };

    /// <summary>Plaster between raised strips.</summary>
    private static Pattern Pilasters(int paint, int strip) => Patterns.Tile(size: 2.4f, paint, p =>
    {
        p.Gradient(Card(0, 0, 256, 256), Tint(paint, .06f), Shade(paint, .06f));
        // The strip is centred, 104 + 24 = 128, and is 48 / 256 of a tile 2.4 wide, so it comes
        // out .45 wide. The edge lines are drawn last to stay visible on it.
        p.Fill(Card(104, 0, 48, 256), strip);
        p.Line("M104 0v256M152 0v256", Shade(paint, .2f), width: 3, alpha: .6f);
    });

    /// <summary>
    /// The first 10 of 90 marks are large, blurred stains in a darker ground colour; the other 80
    /// are six-sided chips. Adding i to k varies the corners: chip 10 has radii 3, 4, 2, 3, 4, 2
    /// and takes colour 10 % 4 = 2. The chips list must not be empty, since the remainder divides
    /// by its length.
    /// </summary>
    private static Pattern Speckled(int ground, int[] chips) => Patterns.Scattered(size: 2.2f, ground, count: 90, (p, i) =>
        p.Fill(i < 10 ? Oval(0, 0, 40, 28) : Polar(0, 0, 6, k => 2 + (i + k) % 3), i < 10 ? Shade(ground, .06f) : chips[i % chips.Length],
            alpha: i < 10 ? .5f : .9f, blur: i < 10 ? 10 : 0));
}
