/*
 * Paints square textures for floors, walls and ceilings with a Pen and wraps each in a Pattern.
 * Tile clears a 256-pixel picture to the ground colour and runs a drawing action on it. Stamped
 * and Scattered build on Tile and repeat a motif so that the picture joins up with its own copies
 * at the edges. The named designs pass colours and shapes to one of these three, or go through
 * Bricks as Planks and Paving do. Plain is the exception: it skips Tile and keeps its results by
 * colour.
 */
using System.Collections.Concurrent;
using Vantorrow.Content.Interface;
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Places;

/// <summary>Tiles for floors, walls and ceilings. Each call paints a new texture, so keep what it answers in a static field.</summary>
public static partial class Patterns
{
    /// <summary>The side of a tile, in pixels.</summary>
    public const int Side = 256;

    /// <summary>
    /// Keyed by colour alone, so anything else that is to change a plain pattern must become part
    /// of the key.
    /// </summary>
    private static readonly ConcurrentDictionary<int, Pattern> Plains = [];

    /// <summary>
    /// Two threads that ask for a new colour at once may both paint it, but GetOrAdd stores one and
    /// hands that one to both.
    /// </summary>
    public static Pattern Plain(int color) => Plains.GetOrAdd(color, _ => new(Pen.Picture(4, 4, p => p.Clear(color))));

    /// <summary>A tile of any design.</summary>
    public static Pattern Tile(float size, int ground, Action<Pen> draw) => new(Pen.Picture(Side, Side, p =>
    {
        p.Clear(ground);
        draw(p);
    }), size);

    /// <summary>Stamps a motif at the corners and the centre of a tile; it is told which.</summary>
    public static Pattern Stamped(float size, int ground, Action<Pen, bool> motif) => Tile(size, ground, p =>
    {
        // Each corner stamp leaves a quarter of itself inside the picture, and four neighbouring
        // tiles put the quarters together into one whole motif. The centre comes last, so it lies
        // on top where motifs overlap.
        foreach (var (x, y) in new[] { (0, 0), (Side, 0), (0, Side), (Side, Side), (Side / 2, Side / 2) })
        {
            using var stamp = p.At(x, y);
            motif(p, x == Side / 2);
        }
    });

    /// <summary>Scatters numbered marks that wrap round the tile's edges.</summary>
    public static Pattern Scattered(float size, int ground, int count, Action<Pen, int> mark) => Tile(size, ground, p =>
    {
        // Nine copies of each mark are drawn, one for the tile and one for each of its eight
        // neighbours, so a mark cut off at one edge comes in again at the opposite one.
        for (var i = 0; i < count * 9; i++)
        {
            // All copies of a mark are drawn before the next mark, which keeps the overlaps the
            // same on both sides of a seam. For i = 21, index is 2 and copy is 3.
            var (index, copy) = Math.DivRem(i, 9);
            // The position depends on index only, never on copy, or the copies would not line up.
            // For index 2, y is 291.76 % 256 = 35.76, and the copies add -256, 0 or 256 to it.
            using var stamp = p.At((index * 193.25f + Jitter(index) * 12) % Side + (copy % 3 - 1) * Side, index * 145.88f % Side + (copy / 3 - 1) * Side);
            mark(p, index);
        }
    });

    public static Pattern Carpet(int ground, int thread, int flower) => Stamped(size: 1.4f, ground, (p, isCentre) =>
    {
        if (isCentre)
        {
            p.Fill(Star(0, 0, 2, 128, 128), Shade(ground, .25f));
        }

        // The outline swings between radius - depth and radius + depth: 24 to 56 pixels at the
        // centre, 12 to 36 at the corners. The 96 steps of 3.75 degrees make a full turn, so
        // petals must be whole for the outline to close.
        var (petals, radius, depth) = isCentre ? (8, 40, 16) : (4, 24, 12);
        p.Line(Star(0, 0, 2, 112, 112), isCentre ? thread : Blend(ground, flower, .6f), width: 5);
        p.Fill(Polar(0, 0, 96, i => radius + depth * CosDeg(i * 3.75f * petals)), isCentre ? flower : thread);
        p.Fill(Disc(0, 0, isCentre ? 19 : 8), isCentre ? Tint(thread, .2f) : Shade(ground, .25f));
    });

    /// <summary>Marble slabs of two colours, set on their points.</summary>
    public static Pattern Marble(int light, int dark, float size = 1.5f) => Stamped(size, light, (p, isCentre) =>
    {
        if (isCentre)
        {
            // Only the centre is filled; the light slabs are the bare ground left around it,
            // completed across the corners.
            p.Gradient(Star(0, 0, 2, 128, 128), dark, Shade(dark, .2f));
        }

        p.Line(Star(0, 0, 2, 128, 128), Shade(Blend(light, dark, .5f)), width: 2.5f);
        p.Line("M-60 10Q-20 -30 0 0T56 -20M-20 60Q0 30 30 44", White, width: 3, alpha: .12f);
    });

    /// <summary>Square glazed tiles, four to a side, in a chequer of two colours.</summary>
    public static Pattern Tiles(int one, int other, int grout, float size = 1.6f) => Tile(size, grout, p =>
    {
        for (var i = 0; i < 16; i++)
        {
            // Adding the row, i / 4, shifts the colours by one in each row: i = 3 gives 3 and
            // takes other, i = 4 gives 5 and takes other again. Without it the even row length
            // would make stripes.
            var (x, y, color) = (i % 4 * 64, i / 4 * 64, (i + i / 4) % 2 == 0 ? one : other);
            // A card of 60 in a cell of 64 leaves 2 pixels of grout on each side, 4 between
            // neighbours and across the tile's edge.
            p.Gradient(Card(x + 2, y + 2, 60, 60, radius: 6), Tint(color, .12f), Shade(color, .06f));
            p.Line($"M{x + 10} {y + 22}v-12h12", White, width: 3, alpha: .25f);
        }
    });

    /// <summary>Courses of bricks or, with two columns and rounder corners, paving stones.</summary>
    public static Pattern Bricks(int light, int dark, int mortar, float size = 1.6f, int columns = 4, int rows = 8, float rounding = 5) =>
        Tile(size, mortar, p =>
        {
            var (width, height) = ((float)Side / columns, (float)Side / rows);
            for (var row = 0; row < rows; row++)
            {
                // Odd rows are shifted by half a brick, so the extra brick at -1 fills the half
                // left open at the left edge. Keep rows even, or two unshifted courses meet where
                // the tile repeats.
                for (var i = -1; i < columns; i++)
                {
                    // Bricks -1 and columns - 1 are two halves of one brick across the seam, so
                    // the remainder gives them the same colour. The blend takes steps of a
                    // quarter: column 3 in row 1 gives 24 % 5 / 4 = 1, fully dark.
                    var stone = Blend(light, dark, ((i + columns) % columns * 7 + row * 3) % 5 / 4f);
                    p.Gradient(Card((i + row % 2 / 2f) * width + 2, row * height + 2, width - 4, height - 4, rounding), Tint(stone, .2f), stone);
                }
            }
        });

    /// <summary>
    /// Four rows instead of eight make the cells square, 64 by 64 pixels, and the large rounding
    /// opens the joints at the corners.
    /// </summary>
    public static Pattern Paving(int light = 0xF7DBA4, int dark = 0xE8B884, int joints = 0xC79A6C) =>
        Bricks(light, dark, joints, size: 2, columns: 4, rows: 4, rounding: 14);

    /// <summary>Blocks of boards laid crosswise.</summary>
    public static Pattern Parquet(int light, int dark) => Tile(size: 2.2f, Shade(dark, .45f), p =>
    {
        for (var i = 0; i < 16; i++)
        {
            // Blocks 0 and 3 lie on one diagonal and keep their direction, while 1 and 2 are
            // turned, so each block meets the other direction at every side.
            var (block, board) = Math.DivRem(i, 4);
            using var turned = p.At(block % 2 * 128 + 64, block / 2 * 128 + 64, degrees: block is 0 or 3 ? 0 : 90);
            // The four boards run from -63 to 63 both ways, so a block turned about its middle
            // still fills the same square of 128.
            p.Fill(Card(-63, board * 32 - 63, 126, 30, radius: 3), Blend(light, dark, .5f + Jitter(i) / 2));
            p.Line($"M{Jitter(i + 20) * 20 - 30} {board * 32 - 50}q30 7 60 0", Tint(light), width: 2, alpha: .3f);
        }
    });

    /// <summary>
    /// With one column each plank is as long as the tile, and the half shift puts the end joints of
    /// every other row at the middle.
    /// </summary>
    public static Pattern Planks(int light, int dark) => Bricks(light, dark, Shade(dark, .45f), size: 2.6f, columns: 1, rows: 8, rounding: 2);

    public static Pattern Wallpaper(int ground, int motif) => Stamped(size: 1.1f, ground, (p, isCentre) =>
    {
        // The band is as high as the tile, so the centre stamp fills it in one go while the corner
        // stamps above and below each give half.
        p.Fill(Card(-46, -128, 92, 256), isCentre ? Shade(ground, .14f) : Tint(ground, .04f));
        p.Line("M-64 -128v256M64 -128v256", motif, width: 3, alpha: .45f);
        p.Fill("M0 -40Q6 -10 26 0Q6 10 0 40Q-6 10 -26 0Q-6 -10 0 -40Z" + Disc(0, -58, 6) + Disc(0, 58, 6), motif, alpha: .42f);
    });

    /// <summary>Upright stripes, or slanted ones for a warning.</summary>
    public static Pattern Stripes(int one, int other, float size = 1, bool slanted = false) => Tile(size, one, p =>
    {
        // Starting one tile to the left matters for slanted stripes: the one from x = -256 has its
        // top at -224, outside, and reaches 32 at the bottom. The slant is one whole tile, so top
        // and bottom edges match.
        for (var x = -Side; x <= Side; x += Side / 2)
        {
            p.Fill($"M{x + 32} 0h64l{(slanted ? Side : 0)} {Side}h-64Z", other);
        }
    });

    /// <summary>One raised panel, as high as a wainscot.</summary>
    public static Pattern Panelling(int wood) => Tile(size: 1.1f, wood, p =>
    {
        var edge = Blend(wood, Tint(Blend(wood, Orange, .25f), .5f), .55f);
        // The order makes the relief: each card covers the one before except for a rim, which
        // leaves 12 pixels of the dark one at the top and 8 of the light one at the bottom.
        p.Fill(Card(28, 40, 200, 160, radius: 10), Shade(wood, .5f));
        p.Fill(Card(32, 52, 196, 152, radius: 10), edge);
        p.Gradient(Card(38, 52, 182, 144, radius: 8), Shade(wood, .2f), Tint(wood, .06f));
        p.Line(Card(60, 74, 138, 100, radius: 6), edge, width: 3, alpha: .6f);
    });

    /// <summary>A ceiling of beams and sunken squares. Keep it dark, or it swallows the characters.</summary>
    public static Pattern Coffers(int beams, int panel, int star) => Tile(size: 1.9f, beams, p =>
    {
        // The darker card shows as a rim 12 pixels wide around the panel, which gives the square
        // its depth.
        p.Fill(Card(24, 24, 208, 208, radius: 10), Shade(panel, .32f));
        p.Fill(Card(36, 36, 184, 184, radius: 8), panel);
        p.Fill(Star(128, 128, 4, 30, 11), star);
    });

    /// <summary>Plaster, concrete or asphalt: one colour, gently clouded and flecked.</summary>
    public static Pattern Mottled(int color, float size = 3) => Scattered(size, color, count: 44, (p, i) =>
    {
        // Lighter and darker marks take turns, which keeps the whole near the given colour. The
        // first 14 are wide blurred clouds; the sharp flecks, 2 to 4 pixels in radius, come later
        // and lie on top.
        var mark = i % 2 == 0 ? Tint(color, .14f) : Shade(color, .14f);
        p.Fill(i < 14 ? Oval(0, 0, 44, 30) : Disc(0, 0, 2 + i % 3), mark, alpha: .6f, blur: i < 14 ? 10 : 0);
    });

    /// <summary>
    /// The first 14 marks are soft patches and the other 56 are tufts of three blades, drawn over
    /// them. The with expression makes a copy that differs only in OnMap.
    /// </summary>
    public static Pattern Grass(int color = 0x66BE44) => Scattered(size: 3.2f, color, count: 70, (p, i) =>
    {
        if (i < 14)
        {
            p.Fill(Oval(0, 0, 42, 30), i % 2 == 0 ? Blend(color, 0xC0F058, .33f) : Blend(color, 0x14985C, .25f), alpha: .6f, blur: 10);
        }
        else
        {
            p.Line("M-4 0l-2 -5M0 0v-7M4 0l2 -5", i % 2 == 0 ? Blend(color, 0xD0FF68, .6f) : Shade(color, .25f), width: 2, alpha: .8f);
        }
    }) with
    { OnMap = Shade(color, .3f) };

    /// <summary>Drifting ripples that take no light; below full opacity, the bottom shows through.</summary>
    public static Pattern Water(int color = 0x38BCF0, float opacity = 1)
    {
        // Ten blurred patches come first, then twenty wave lines that end at 10, 15 or 20 by
        // turns, so that their lengths vary.
        var ripples = Scattered(size: 3.4f, color, count: 30, (p, i) =>
        {
            if (i < 10)
            {
                p.Fill(Oval(0, 0, 46, 26), i % 2 == 0 ? Tint(color, .3f) : Blend(color, 0x2470F0, .5f), alpha: .7f, blur: 10);
            }
            else
            {
                p.Line($"M-16 0q8 -7 16 0t{10 + i % 3 * 5} 0", 0xDDFAFF, width: 3, alpha: .75f);
            }
        });
        // Only an opacity below 1 takes the glass material; at exactly 1 the surface is opaque and
        // unlit.
        var surface = opacity < 1 ? Material.Glass with { Color = Color.White.WithAlpha(opacity) } : Material.Unlit;
        // The material needs the texture that was just painted, so ripples must be finished before
        // this copy is made.
        return ripples with { OwnMaterial = surface with { Texture = ripples.Texture, Scroll = new(.03f, .015f) }, OnMap = Blue };
    }
}
