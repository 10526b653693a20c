/*
 * Defines the floors, walls, ceilings and stairs of the hotel as static values. The shared
 * patterns come first and the rooms are put together from them, with Grand and Tiled supplying two
 * kinds of wall. Static initialisers run from top to bottom, so a pattern or room must stand above
 * whatever reads it; moved below, it would still be null at that moment.
 */
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Places.Furniture;
using static Vantorrow.Content.Places.Lights;

namespace Vantorrow.Content.Places;

/// <summary>The linings of the hotel's rooms.</summary>
public static class HotelStyles
{
    public static Pattern RedCarpet { get; } = Patterns.Carpet(ground: 0xA81E48, thread: 0xE89A3C, flower: 0xD9503F);
    public static Pattern BlueCarpet { get; } = Patterns.Carpet(ground: 0x2C44A8, thread: 0xE8B84C, flower: 0x3C8CE0);
    public static Pattern Marble { get; } = Patterns.Marble(light: 0xEBD3AE, dark: 0x34868F);
    public static Pattern Parquet { get; } = Patterns.Parquet(light: 0xE0964A, dark: 0xB86838);
    public static Pattern Boards { get; } = Patterns.Planks(light: 0xB8683C, dark: 0x8E4A30);
    /// <summary>
    /// Grand reads this property when it is called, so it has to stay above the first room that
    /// uses Grand, although that method is written at the end of the class.
    /// </summary>
    public static Pattern Panelling { get; } = Patterns.Panelling(0x9A4E2C);
    public static Pattern Coffers { get; } = Patterns.Coffers(beams: 0x8A86B8, panel: 0x4A5C9C, star: 0xE0B070);
    public static Pattern Mosaic { get; } = Patterns.Tiles(0x38B8E8, 0x2C98E0, grout: 0xC8F0F8, size: 1.1f);
    public static Pattern Lawn { get; } = Patterns.Grass(0x48A858);

    /// <summary>The edge of a balcony or a stage.</summary>
    public static WallStyle Fascia { get; } = new(Patterns.Plain(Plaster)) { Mouldings = [new(Height: .1f, Tall: .1f, Deep: .05f, Brass)] };

    public static StairStyle Stairs { get; } = new(Wood, Plaster, Runner: 0xE03462, Fixtures.Balustrade(Plaster, Wood, Brass));

    /// <summary>
    /// Marble, Coffers and the wall are fixed here once; FillPower is the highest of the rooms,
    /// against .55 in the kitchen.
    /// </summary>
    public static RoomStyle Lobby { get; } = new(Marble, Grand(Patterns.Wallpaper(0x279C9C, 0x9FE0BC)), Coffers) { FillPower = 1.25f };

    public static RoomStyle Corridor { get; } = new(Boards, Grand(Patterns.Wallpaper(0x7A48C0, 0xE0B8FF)), Coffers) { FillPower = .7f };

    public static RoomStyle Library { get; } = new(Parquet, Grand(Patterns.Wallpaper(0x2C8C54, 0xD8E890)), Coffers) { FillPower = .9f };

    public static RoomStyle Games { get; } = new(BlueCarpet, Grand(Patterns.Stripes(0xC03870, 0xA82C68)), Coffers) { FillPower = .6f };

    public static RoomStyle Gallery { get; } = new(Marble, Grand(Patterns.Wallpaper(0xB82C48, 0xFFB070)), Coffers) { FillPower = .9f };

    public static RoomStyle Restaurant { get; } = new(
        Patterns.Marble(light: 0xF4DCB8, dark: 0xC04848, size: 1.8f),
        Grand(Patterns.Wallpaper(0xE88434, 0xFFE0A0)),
        Patterns.Coffers(beams: 0xA86858, panel: 0x7A3858, star: Gold))
    { FillPower = .6f };

    /// <summary>
    /// Grand returns a new style on each call, and the with expression replaces only its wainscot,
    /// so the casing and mouldings stay as in the other grand rooms.
    /// </summary>
    public static RoomStyle Ballroom { get; } = new(
        Parquet,
        Grand(Patterns.Wallpaper(0x3854C8, 0xFFD880)) with { Wainscot = Patterns.Panelling(0xE8CCA8) },
        Patterns.Coffers(beams: 0xB89058, panel: 0x403890, star: Gold))
    { FillPower = 1 };

    public static RoomStyle Kitchen { get; } = new(
        Patterns.Tiles(0xF0E8E0, 0x485090, grout: 0x8C88B0, size: 2.8f),
        Tiled(Patterns.Tiles(0xE8F4EC, 0xD8ECE8, grout: 0xA0B8C8), Patterns.Tiles(0x28B898, 0x20A098, grout: 0xC8F0E0, size: 1.1f), band: Red),
        Patterns.Tiles(0x7888B8, 0x7080B0, grout: 0x505888, size: 4))
    { Fill = 0xFFF0C8, FillPower = .55f };

    /// <summary>
    /// The ceiling is taken from Kitchen, which must therefore be initialised first. A change to
    /// the kitchen's ceiling shows here too.
    /// </summary>
    public static RoomStyle Laundry { get; } = new(
        Patterns.Tiles(0x8CA8D8, 0x7890C8, grout: 0x586098, size: 3.2f),
        Tiled(Patterns.Bricks(0xF0C860, 0xE0A848, mortar: 0xB88050), Patterns.Tiles(0x4878D8, 0x3C68C8, grout: 0xB8D0F8, size: 1.1f), band: Cream),
        Kitchen.Ceiling)
    { Fill = 0xFFF0C8, FillPower = .6f };

    /// <summary>
    /// Mosaic covers the lower wall, and the ceiling is a copy of a coffer pattern with only its
    /// Size changed.
    /// </summary>
    public static RoomStyle Pool { get; } = new(
        Patterns.Tiles(0xF8E4C8, 0xF0C8B0, grout: 0xC8A0A0, size: 3),
        Tiled(Patterns.Stripes(0xF078A0, 0xF898B0, size: 2.2f), Mosaic, band: Cream),
        Patterns.Coffers(beams: 0xA8C8E0, panel: 0x2C48B0, star: Cream) with { Size = 3.3f })
    { Fill = 0xE0F0E8, FillPower = .95f };

    /// <summary>
    /// Unlike the other rooms, this one passes no ceiling and sets Ambient in place of a fill. Its
    /// upper moulding is .45 tall at a height of -.45, so it ends level with the wall's top.
    /// </summary>
    public static RoomStyle Court { get; } = new(
        Patterns.Paving(light: 0xE0C8B8, dark: 0xC8A0A0, joints: 0x907088),
        new(Patterns.Bricks(0xE07058, 0xC05050, mortar: 0x904858))
        {
            Wainscot = Patterns.Bricks(0xD0C0C8, 0xB0A0B8, mortar: 0x786890, size: 2.2f, columns: 2, rows: 4),
            Mouldings = [new(Height: 1.06f, Tall: .14f, Deep: .08f, Plaster), new(Height: -.45f, Tall: .45f, Deep: .3f, Plaster)],
        })
    { Ambient = new(.9f, 1, 1.15f) };

    /// <summary>
    /// Negative heights count down from the top of the wall and the others up from the floor. The
    /// brass strip spans -.42 to -.34, just under the plaster cornice that starts at -.32.
    /// </summary>
    private static WallStyle Grand(Pattern paper) => new(paper)
    {
        Wainscot = Panelling,
        Casing = Plaster,
        Mouldings =
        [
            new(Height: 0, Tall: .18f, Deep: .05f, Walnut),
            new(Height: 1.06f, Tall: .12f, Deep: .06f, Plaster),
            new(Height: -.42f, Tall: .08f, Deep: .05f, Brass),
            new(Height: -.32f, Tall: .34f, Deep: .17f, Plaster),
        ],
    };

    /// <summary>
    /// The wainscot ends at 1.65, and the first moulding covers 1.6 to 1.76, so the band hides the
    /// joint between the two patterns. If WainscotHeight changes, that moulding must move with it.
    /// </summary>
    private static WallStyle Tiled(Pattern above, Pattern below, int band) => new(above)
    {
        Wainscot = below,
        WainscotHeight = 1.65f,
        Casing = Chrome,
        Signs = (0x1E5C9C, Cream),
        Mouldings = [new(Height: 1.6f, Tall: .16f, Deep: .04f, band), new(Height: -.25f, Tall: .26f, Deep: .1f, band)],
    };
}
