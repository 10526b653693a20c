/*
 * Gathers the colours, surface patterns and wall, stair and room styles that dress an underground
 * station. Values build on one another: patterns go into Tiled, which makes a wall style, and a
 * room style joins a floor pattern, a wall style and an overhead pattern. The static properties
 * are initialised in textual order, so a style must stay below the patterns it names or it would
 * read them before they are set. The constants are free of that order.
 */
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Places;

/// <summary>The linings of the underground station: cream tiles with the line's tangerine and cobalt bands, and a navy vault.</summary>
public static class SubwayStyles
{
    public const int Tangerine = 0xFF7A28;
    public const int Cobalt = 0x2C5CD8;
    public const int Vault = 0x243070;

    /// <summary>
    /// The index splits the marks: the first 12 are large, faint, blurred clouds, and the other 98
    /// are sharp specks. Size and colour of a speck both come from i % 3, so the white ones are
    /// always the smallest, at radius 1.5.
    /// </summary>
    public static Pattern Granite { get; } = Patterns.Scattered(size: 2.4f, 0xA8A8D0, count: 110, (p, i) =>
        p.Fill(i < 12 ? Oval(0, 0, 40, 28) : Disc(0, 0, 1.5f + i % 3), i < 12 ? Shade(0xA8A8D0, .08f) : i % 3 == 0 ? White : 0x6A6CA0,
            alpha: i < 12 ? .5f : .7f, blur: i < 12 ? 10 : 0));

    /// <summary>
    /// Each stone takes its radii from its index, between 5 and 8: stone 0 gets 5, 8, 7, 6, 5.
    /// Outline repeats every four stones and colour every three, so twelve pass before a pair
    /// recurs.
    /// </summary>
    public static Pattern Ballast { get; } = Patterns.Scattered(size: 2, 0x5A5478, count: 140, (p, i) =>
        p.Fill(Polar(0, 0, 5, k => 5 + (i + k * 3) % 4), i % 3 == 0 ? 0x8A84A8 : i % 3 == 1 ? 0x44405E : 0x6E688C));

    public static Pattern WhiteTiles { get; } = Patterns.Bricks(0xFFF6E4, 0xF4E8D4, mortar: 0xC8BCC8, size: 1.2f, columns: 4, rows: 8, rounding: 6);
    public static Pattern OrangeTiles { get; } = Patterns.Bricks(0xFF8A38, 0xF07024, mortar: 0xFFD0A0, size: 1.2f, columns: 4, rows: 8, rounding: 6);
    public static Pattern BlueTiles { get; } = Patterns.Bricks(0x3C6CE8, 0x2C5CD8, mortar: 0xA8C0F8, size: 1.2f, columns: 4, rows: 8, rounding: 6);
    public static Pattern GreenTiles { get; } = Patterns.Bricks(0x58C050, 0x48B048, mortar: 0xC8F0B8, size: 1.2f, columns: 4, rows: 8, rounding: 6);
    public static Pattern Concrete { get; } = Patterns.Mottled(0x7C78A0, size: 3);

    /// <summary>Ribs across a dark vault, to keep the ceiling from swallowing the characters.</summary>
    public static Pattern Ribs { get; } = Patterns.Tile(size: 3, Vault, p =>
    {
        p.Gradient(Card(0, 0, 256, 256), Tint(Vault, .08f), Shade(Vault, .1f));
        // The rib spans the tile's full width, so it joins up with its neighbours into one long
        // band. At 32 of 256 on a tile of size 3, it is .375 wide and comes back every 3.
        p.Fill(Card(0, 112, 256, 32), 0x3A4A98);
        p.Line("M0 112h256M0 144h256", 0x18204C, width: 4);
    });

    public static Pattern Panels { get; } = Patterns.Tiles(0x4A5498, 0x445090, grout: 0x2C3468, size: 3);

    /// <summary>The rough edge of a platform, where nobody should stand.</summary>
    public static Pattern Bumps { get; } = Patterns.Stamped(size: .5f, 0xFFC22E, (p, _) => p.Fill(Disc(0, 0, 26), 0xF0A818));

    public static StairStyle Steps { get; } = new(Body: 0x8C88B0, Tread: 0xE8E4F0, Runner: null, Fixtures.PipeRail(Chrome));

    /// <summary>The staff's way out of the track bed, in the warning yellow of the platform edge.</summary>
    public static StairStyle ServiceSteps { get; } = new(Body: 0x7C78A0, Tread: 0xFFC22E, Runner: null, Fixtures.PipeRail(0xFFC22E));

    /// <summary>
    /// White tiles above, the given band below. The first moulding sits at 1.3, the default
    /// wainscot height, to cover the join, and the second runs along the floor. The signs argument
    /// is the colour paired with white on the wall's signs.
    /// </summary>
    public static WallStyle Tiled(Pattern band, int signs) => new(WhiteTiles)
    {
        Wainscot = band,
        WainscotHeight = 1.3f,
        Casing = 0x3A3C68,
        Signs = (signs, White),
        Mouldings = [new(Height: 1.3f, Tall: .12f, Deep: .04f, 0x3A3C68), new(Height: 0, Tall: .14f, Deep: .05f, 0x3A3C68)],
    };

    /// <summary>The edge of a footbridge or a mezzanine.</summary>
    public static WallStyle Girder { get; } = new(Patterns.Plain(0x4A5498)) { Mouldings = [new(Height: .12f, Tall: .1f, Deep: .05f, Gold)] };

    /// <summary>
    /// The with expression changes the band's height in a copy of the wall style, so the halls that
    /// also call Tiled keep the default of 1.3.
    /// </summary>
    public static RoomStyle Platforms { get; } = new(Granite, Tiled(OrangeTiles, Tangerine) with { WainscotHeight = 2.2f }, Ribs)
    {
        Fill = 0xFFF0DC,
        FillPower = 1.15f,
    };

    public static RoomStyle WestHall { get; } = new(Granite, Tiled(BlueTiles, Cobalt), Ribs) { Fill = 0xFFF0DC, FillPower = 1.15f };

    public static RoomStyle EastHall { get; } = new(Granite, Tiled(GreenTiles, 0x2C9040), Ribs) { Fill = 0xFFF0DC, FillPower = 1.15f };

    public static RoomStyle Concourse { get; } = new(
        Patterns.Tiles(0xE8E0F0, 0xC8C0E0, grout: 0x9890B8, size: 2.4f), Tiled(OrangeTiles, Tangerine), Panels)
    { Fill = 0xF8F0E0, FillPower = 1.1f };

    public static RoomStyle Waiting { get; } = new(
        Patterns.Tiles(0xE8E0F0, 0xC8C0E0, grout: 0x9890B8, size: 2.4f), Tiled(BlueTiles, Cobalt), Panels)
    { Fill = 0xF8F0E0, FillPower = 1.05f };

    public static RoomStyle Passage { get; } = new(Granite, Tiled(GreenTiles, 0x2C9040), Panels) { Fill = 0xFFF0DC, FillPower = .95f };

    public static RoomStyle Trackbed { get; } = new(Ballast, new(Concrete), Ballast);
}
