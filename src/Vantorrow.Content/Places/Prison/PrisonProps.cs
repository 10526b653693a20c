/*
 * Builds the indoor props of the prison, from whole cells to desks, washrooms, lamps and posters.
 * Each public member adds its pieces to a shape inside a lambda and may then chain printed panels,
 * lights, halos and solid volumes onto the Prop. Inside a lambda, At moves and turns the pieces
 * that follow and With changes their gloss, both until the using scope ends, so the order of
 * statements decides what is moved or glows. Cell draws its bed through Bunk, Wanted makes its
 * posters through Wanted1, and Cell and VisitingBooth take colours from Pick. Wall pieces have
 * their back at z = 0 and reach into the room along +z.
 */
using Vantorrow.Content.Interface;
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Places.PrisonStyles;

namespace Vantorrow.Content.Places;

/// <summary>What only a jailhouse has: barred cells, orange jumpsuits, steel tables, monitors and a warden's desk.</summary>
public static partial class PrisonProps
{
    public const float CellWidth = 3.04f;
    public const float CellDepth = 3.2f;
    public const float CellHeight = 4;

    private const int Enamel = 0xF4F4EC;
    private const float BarGap = .26f;

    /// <summary>A cell whose barred front stands at z = 0 and whose back is the wall at z = -<see cref="CellDepth"/>.</summary>
    /// <param name="open">Its door stands open and its floor can be walked on.</param>
    public static Prop Cell(int number, bool open = false)
    {
        var cell = new Prop(s =>
        {
            const float Half = CellWidth / 2;
            s.Box(V(-Half + .07f, CellHeight / 2, -CellDepth / 2), V(.07f, CellHeight / 2, CellDepth / 2), (Shade(TealGrey, .25f), TealGrey), bevel: 0);
            s.Box(V(0, 3.45f, .02f), V(Half, .55f, .08f), (Shade(DeepTeal, .2f), DeepTeal), bevel: .02f);
            s.Box(V(0, 3.02f, .08f), V(Half, .06f, .08f), Bars, bevel: .02f);
            s.Box(V(0, .05f, .05f), V(Half, .05f, .07f), Bars, bevel: 0);
            // BarGap is only a target: 3.04 / .26 is cut down to 11 gaps, and the bars are then
            // spread evenly at about .276 so that the last gap ends exactly at the side of the
            // cell.
            var bars = (int)(CellWidth / BarGap);
            for (var i = 1; i < bars; i++)
            {
                var x = -Half + i * CellWidth / bars;
                // Leaves the doorway free. Of the bars 1 to 10, those numbered 5 to 9 fall between
                // x = -.14 and .97 and are skipped, so 1 to 4 stand to the left and 10 to the
                // right. The limits -.2 and 1.1 are also the edges of the closed door and of the
                // solids of an open cell.
                if (x < -.2f || x > 1.1f)
                {
                    s.Lathe(V(x, .1f, .05f), Bars, around: 6, (.032f, 0), (.032f, 2.9f));
                }
            }

            // The door slides behind the bars to its left.
            using (s.At(open ? V(-1.5f, 0, -.08f) : V(-.2f, 0, .05f)))
            {
                // Door pieces are measured from the door's left edge. Closed, that edge is at x =
                // -.2 and the door fills -.2 to 1.1; open, it moves by its own width of 1.3 to
                // cover -1.5 to -.2, at z = -.08 behind the fixed bars.
                s.Box(V(.65f, 1.5f, 0), V(.65f, .05f, .04f), Bars, bevel: 0);
                s.Box(V(1.3f, 1.5f, 0), V(.05f, 1.45f, .05f), Bars, bevel: 0);
                s.Box(V(1.22f, 1.3f, .06f), V(.08f, .14f, .04f), Hazard, bevel: .02f);
                for (var i = 0; i < 5; i++)
                {
                    s.Lathe(V(.13f + i * .26f, .1f, 0), Bars, around: 6, (.032f, 0), (.032f, 2.9f));
                }
            }

            Bunk(s, V(-Half + .55f, 0, -1.6f), Pick(number));
            s.Box(V(Half - .35f, .25f, -CellDepth + .3f), V(.22f, .25f, .25f), Chrome, bevel: .08f);
            s.Lathe(V(Half - .35f, .5f, -CellDepth + .3f), Shade(Chrome, .35f), around: 10, (.18f, 0), (.12f, .04f), (0, .05f));
            s.Box(V(Half - .3f, .85f, -1.9f), V(.2f, .06f, .18f), Chrome, bevel: .04f);
        }).Shows(Patterns.Sign($"{number}", Cream, DeepTeal), V(0, 3.5f, .11f), width: .5f, height: .38f)
          .Shows(CellPosters[number % CellPosters.Count], V(.4f, 1.9f, -CellDepth + .02f), width: .7f, height: .9f);
        // An open cell gets separate solids for the lower bunk, the fixed bars on each side of the
        // door and the left wall. The two front pieces cover x = -1.52 to -.2 and 1.1 to 1.52,
        // leaving a 1.3 wide way in. There is no wall on the right; in a row spaced by CellWidth,
        // the next cell's left wall stands there. A closed cell is one block from z = -3.2 to .1,
        // because nobody needs to get inside.
        return open
            ? cell.Solid(1.1f, .55f, 2.1f, at: V(-CellWidth / 2 + .6f, 0, -1.6f))
                .Solid(1.32f, CellHeight, .3f, at: V(-.86f, 0, 0)).Solid(.42f, CellHeight, .3f, at: V(1.31f, 0, 0))
                .Solid(.2f, CellHeight, CellDepth, at: V(-CellWidth / 2 + .1f, 0, -CellDepth / 2))
            : cell.Solid(CellWidth, CellHeight, CellDepth + .1f, at: V(0, 0, -CellDepth / 2 + .05f));
    }

    /// <summary>
    /// Cell picks from this list by number % Count, so cell 6 shows the third poster and neighbours
    /// differ. The number must not be negative, since the remainder would be negative too and fail
    /// as an index. A static initializer that calls Cell has to run after this one, or the list is
    /// still null.
    /// </summary>
    private static IReadOnlyList<Pattern> CellPosters { get; } =
    [
        Patterns.Landscape(0x5CC8F0, 0xFFE0A0, 0x3CAE4A, 0x66BE44),
        Patterns.Portrait(Icons.Monster, Tint(Jumpsuit, .3f), Jumpsuit),
        Patterns.Landscape(0xFF9C5C, 0xFFD880, 0x3C9CD8, 0xF4D48C),
        Patterns.Portrait(Icons.Girl, Tint(Teal, .3f), Teal),
    ];

    /// <summary>A steel bunk bed with orange blankets, its long side along z.</summary>
    private static void Bunk(Shape s, Vector3 at, int pillow)
    {
        foreach (var x in Sides)
        {
            foreach (var z in Sides)
            {
                s.Box(at + V(x * .4f, .9f, z * 1), V(.04f, .9f, .04f), Bars, bevel: 0);
            }
        }

        // Draws the same berth at two heights. The blanket is shifted by .1 along z, which frees
        // the end at -z for the pillow; at is the point on the floor under the middle of the bed.
        foreach (var height in new[] { .42f, 1.5f })
        {
            s.Box(at + V(0, height, 0), V(.44f, .06f, 1.04f), Bars, bevel: .02f);
            s.Box(at + V(0, height + .13f, .1f), V(.4f, .08f, .9f), (Shade(Jumpsuit, .2f), Jumpsuit), bevel: .06f);
            s.Blob(at + V(0, height + .24f, -.78f), V(.3f, .08f, .16f), Tint(pillow, .5f), squareness: 3);
        }
    }

    /// <summary>A peg rail of orange jumpsuits, for a wall at z = 0.</summary>
    public static Prop Jumpsuits(int count) => new(s =>
    {
        var length = count * .62f;
        s.Box(V(0, 2, .04f), V(length / 2 + .1f, .07f, .04f), Wood, bevel: .02f);
        for (var i = 0; i < count; i++)
        {
            // Centres the row on x = 0: four suits hang at -.93, -.31, .31 and .93. The spacing of
            // .62 is also used for the length of the rail, so both must change together.
            var x = (i - (count - 1) / 2f) * .62f;
            var paint = i % 4 == 3 ? Hazard : Jumpsuit;
            s.Lathe(V(x, 2, .08f), Chrome, around: 5, (.02f, 0), (.02f, .06f));
            // Tilts the suit about its hanging point by an amount taken from its index. The scope
            // ends with each turn of the loop, so no suit inherits the tilt of the one before.
            using var hung = s.At(V(x, 1.95f, .14f), roll: Jitter(i) * 4);
            s.Box(V(0, -.32f, 0), V(.22f, .3f, .07f), (Shade(paint, .2f), paint), bevel: .05f);
            s.Box(V(0, -.1f, .07f), V(.04f, .08f, .01f), Cream, bevel: 0);
            foreach (var side in Sides)
            {
                s.Box(V(side * .28f, -.32f, 0), V(.06f, .26f, .06f), Shade(paint, .1f), bevel: .03f);
                s.Box(V(side * .11f, -.88f, 0), V(.1f, .28f, .065f), (Shade(paint, .25f), paint), bevel: .04f);
            }
        }
    });

    /// <summary>A round steel table bolted down among four stools.</summary>
    public static Prop SteelTable(int stools) => new Prop(s =>
    {
        s.Lathe(default, Steel, around: 16, (.3f, 0), (.1f, .06f), (.08f, .7f), (.7f, .72f), (.7f, .8f), (0, .8f));
        for (var i = 0; i < stools; i++)
        {
            // Spreads the seats evenly from 45 degrees on: four stand at 45, 135, 225 and 315.
            // They sit 1 from the centre with a radius of .24, which is why the lower of the two
            // round solids has a radius of 1.25 at seat height.
            using var seat = s.At(Direction(i * 360f / stools + 45) * 1);
            s.Lathe(default, Steel, around: 10, (.15f, 0), (.05f, .05f), (.05f, .42f), (.24f, .44f), (.24f, .5f), (0, .5f));
            s.Lathe(V(0, .5f, 0), Jumpsuit, around: 10, (.22f, 0), (.2f, .04f), (0, .04f));
        }
    }).Round(radius: .75f, height: .8f).Round(radius: 1.25f, height: .5f);

    /// <summary>A bank of glowing screens for a wall at z = 0, with a console before it.</summary>
    public static Prop MonitorWall(int columns, int rows) => new Prop(s =>
    {
        const float Screen = .9f;
        // Every screen takes a tile of .9 by .7. Screen is not visible outside the lambda, so the
        // solid repeats .9 as a number; it covers the console in front and leaves the screens
        // above without a solid.
        var (width, height) = (columns * Screen, rows * .7f);
        s.Box(V(0, 1 + height / 2, .1f), V(width / 2 + .1f, height / 2 + .1f, .1f), Night, bevel: .03f);
        s.Box(V(0, .45f, .5f), V(width / 2, .45f, .4f), Steel, bevel: .04f);
        s.Box(V(0, .93f, .52f), V(width / 2 + .05f, .04f, .44f), Night, bevel: .02f);
        for (var i = 0; i < columns * 3; i++)
        {
            // Three buttons per column, .3 apart and centred: two columns give six, from x = -.75
            // to .75. The i % 2 term sets them in two staggered rows. They come before the glow
            // scope and so keep the ordinary gloss.
            s.Box(V((i - columns * 1.5f) * .3f + .15f, .99f, .5f + i % 2 * .15f), V(.05f, .02f, .05f), i % 3 == 0 ? Red : i % 3 == 1 ? Lime : Gold, bevel: 0);
        }

        using var glow = s.With(Gloss.Glowing);
        int[] tints = [0x78E0FF, 0x9CF0B0, 0xC8B0FF, 0x78E0FF, 0xFFE0A0];
        for (var i = 0; i < columns * rows; i++)
        {
            // Relies on i / columns being a whole-number division, so that all screens of a row
            // share one height: with 3 columns, i = 4 is the middle screen of the second row at y
            // = 2.05. Rows are filled from the bottom up.
            var (x, y) = ((i % columns - (columns - 1) / 2f) * Screen, 1.35f + i / columns * .7f);
            var tint = tints[i % tints.Length];
            s.Box(V(x, y, .21f), V(Screen / 2 - .06f, .29f, .01f), (Shade(tint, .4f), tint), bevel: 0);
            s.Box(V(x - .2f + Jitter(i) * .1f, y - .1f, .225f), V(.06f, .12f, .005f), Shade(tint, .7f), bevel: 0);
        }
    }).Lit(V(0, 1.8f, 1.2f), 0x90E0FF, power: 1.3f, range: 5).Halo(V(0, 1.9f, .4f), 0x90E0FF, size: 2.4f)
        .Solid(width: columns * .9f + .2f, height: 1, depth: .9f, at: V(0, 0, .45f));

    /// <summary>The guards' desk, with a radio, coffee and a box of doughnuts.</summary>
    public static Prop GuardDesk { get; } = new Prop(s =>
    {
        s.Box(V(0, .72f, 0), V(1.2f, .05f, .55f), Wood, bevel: .03f);
        foreach (var x in Sides)
        {
            s.Box(V(x * 1.05f, .36f, 0), V(.12f, .36f, .5f), Steel, bevel: .02f);
        }

        s.Box(V(-.6f, .84f, 0), V(.28f, .07f, .2f), Coat.Soft(Pink), bevel: .03f);
        for (var i = 0; i < 4; i++)
        {
            // The doughnuts sit on the lid, whose top is at .91, and zigzag between z = -.06 and
            // .06, with the colour following the same parity.
            s.Ring(V(-.74f + i * .1f, .93f, (i % 2 - .5f) * .12f), radius: .05f, thickness: .025f, i % 2 == 0 ? 0xFF9CC8 : 0xC87840);
        }

        s.Lathe(V(.3f, .77f, .1f), White, around: 10, (.05f, 0), (.055f, .13f));
        s.Box(V(.75f, .9f, -.1f), V(.16f, .13f, .08f), Night, bevel: .03f);
        s.Lathe(V(.85f, 1.02f, -.1f), Night, around: 4, (.01f, 0), (.01f, .25f));
        s.Box(V(.1f, .78f, -.2f), V(.3f, .01f, .2f), Cream, bevel: 0);
    }).Solid(width: 2.5f, height: .8f, depth: 1.1f);

    /// <summary>The warden's big desk with a green lamp, a phone and a name plate.</summary>
    public static Prop WardenDesk { get; } = new Prop(s =>
    {
        s.Box(V(0, .4f, 0), V(1.3f, .36f, .6f), (Shade(Walnut, .2f), Walnut), bevel: .05f);
        s.Box(V(0, .79f, 0), V(1.38f, .04f, .66f), Coat.Soft(0x2C6C5C), bevel: .03f);
        s.Box(V(0, .05f, 0), V(1.35f, .05f, .64f), Gold, bevel: 0);
        s.Lathe(V(-.9f, .83f, -.2f), Gold, around: 10, (.1f, 0), (.02f, .05f), (.02f, .4f));
        s.Blob(V(-.9f, 1.25f, -.1f), V(.25f, .08f, .12f), 0x2CA868);
        s.Box(V(.7f, .86f, -.1f), V(.16f, .05f, .12f), Red, bevel: .04f);
        s.Box(V(.7f, .94f, -.1f), V(.18f, .03f, .05f), Red, bevel: .03f);
        s.Box(V(.1f, .86f, .3f), V(.36f, .06f, .04f), Gold, bevel: .02f);
        s.Box(V(-.25f, .84f, 0), V(.25f, .03f, .18f), Cream, bevel: 0);
        // Comes last so that only the bulb glows and not the brass or the shade.
        using var glow = s.With(Gloss.Glowing);
        s.Ball(V(-.9f, 1.16f, -.1f), radius: .07f, 0xFFF0B0);
    }).Shows(Patterns.Sign("WARDEN", Gold, Night), V(.1f, .86f, .35f), width: .66f, height: .1f)
        .Lit(V(-.9f, 1.1f, .2f), Lights.Warm, power: 1, range: 3).Solid(width: 2.8f, height: .85f, depth: 1.3f);

    /// <summary>A big leather chair on a swivel.</summary>
    public static Prop BossChair { get; } = new Prop(s =>
    {
        s.Lathe(default, Night, around: 5, (.32f, 0), (.05f, .06f), (.05f, .45f));
        s.Box(V(0, .52f, 0), V(.34f, .08f, .32f), Coat.Soft(0x8A2C2C), bevel: .07f);
        s.Box(V(0, 1.05f, -.3f), V(.34f, .46f, .08f), Coat.Soft(0x8A2C2C), bevel: .08f);
        foreach (var x in Sides)
        {
            s.Box(V(x * .36f, .72f, 0), V(.05f, .05f, .28f), Coat.Soft(0x8A2C2C), bevel: .03f);
        }
    }).Solid(width: .8f, height: 1.5f, depth: .8f);

    /// <summary>
    /// A cabinet of four drawers with its back at z = 0. Drawer fronts and handles step up by .34
    /// from y = .2 and .28, so the top front ends at 1.37, just under the cabinet's 1.4.
    /// </summary>
    public static Prop FilingCabinet { get; } = new Prop(s =>
    {
        s.Box(V(0, .7f, .3f), V(.3f, .7f, .3f), Coat.Soft(0x7C98B8), bevel: .03f);
        for (var i = 0; i < 4; i++)
        {
            s.Box(V(0, .2f + i * .34f, .61f), V(.26f, .15f, .01f), Shade(0x7C98B8, .15f), bevel: 0);
            s.Box(V(0, .28f + i * .34f, .63f), V(.08f, .02f, .02f), Chrome, bevel: 0);
        }
    }).Solid(width: .65f, height: 1.4f, depth: .65f, at: V(0, 0, .3f));

    /// <summary>A board of hooks with big cartoon keys, for a wall at z = 0.</summary>
    public static Prop KeyRack { get; } = new(s =>
    {
        s.Box(V(0, 0, .03f), V(.6f, .4f, .03f), Wood, bevel: .02f);
        for (var i = 0; i < 8; i++)
        {
            // Four hooks in each of two rows: i / 4 is a whole-number division, giving y = .2 for
            // the first four and -.2 for the rest. The origin is the middle of the board, so the
            // caller chooses the height on the wall.
            var at = V((i % 4 - 1.5f) * .28f, .2f - i / 4 * .4f, .08f);
            s.Lathe(at, Chrome, around: 4, (.015f, 0), (.015f, .04f));
            s.Ring(at - V(0, .08f, 0), radius: .05f, thickness: .018f, Gold);
            s.Box(at - V(0, .22f, 0), V(.015f, .08f, .01f), Gold, bevel: 0);
        }
    });

    /// <summary>The lines that a mugshot is taken against, for a wall at z = 0.</summary>
    public static Prop HeightChart { get; } = new Prop(s => s.Box(V(0, 1.2f, .01f), V(1.1f, 1.2f, .01f), White, bevel: 0))
        .Shows(Patterns.Picture(192, 256, p =>
        {
            p.Clear(0xE8F4F4);
            for (var i = 0; i <= 8; i++)
            {
                // Picture heights count downwards, so the lines climb from y = 240 at i = 0 to y =
                // 16 at i = 8. Even lines run the full width and carry the labels 0 to 4; odd ones
                // are short ticks of 40.
                var y = 240 - i * 28;
                p.Line($"M0 {y}H{(i % 2 == 0 ? 192 : 40)}", Night, width: i % 2 == 0 ? 4 : 2);
                if (i % 2 == 0)
                {
                    p.Text($"{i / 2}", 176, y - 6, size: 16, Night, outlined: false, flat: true);
                }
            }

            // Drawn after the lines so that it hides the stretch of the line at y = 184 that would
            // run behind the text. It spans x = 50 to 142, which centres it on the text at 96.
            p.Fill(Card(50, 170, 92, 40, radius: 6), Night);
            p.Text("SMILE!", 96, 196, size: 20, Hazard, outlined: false, flat: true);
        }), V(0, 1.2f, .025f), width: 2.1f, height: 2.3f);

    /// <summary>A shower stall for a wall at z = 0: a head, a tiled screen and a drain.</summary>
    public static Prop ShowerStall { get; } = new Prop(s =>
    {
        s.Tube(Chrome, Knot(0, 1.1f, .05f, .03f), Knot(0, 2.2f, .05f, .03f), Knot(0, 2.3f, .3f, .03f));
        s.Lathe(V(0, 2.3f, .38f), Chrome, around: 12, (.02f, .05f), (.14f, -.08f), (0, -.1f));
        s.Box(V(.2f, 1.2f, .07f), V(.08f, .08f, .04f), Red, bevel: .03f);
        s.Lathe(V(0, .005f, .8f), Shade(Chrome, .3f), around: 10, (.12f, 0), (0, .01f));
        s.Box(V(.75f, 1, .6f), V(.04f, 1, .6f), (Tint(Teal, .2f), Tint(Teal, .5f)), bevel: .02f);
        s.Box(V(.75f, 2.02f, .6f), V(.06f, .03f, .62f), Hazard, bevel: 0);
        using var glow = s.With(Gloss.Glowing);
        for (var i = 0; i < 5; i++)
        {
            // Five drops fall in steps of .25 from y = 1.6. The offset of 9 gives z another seed
            // than x, so that the two shifts do not move in step.
            s.Lathe(V(Jitter(i) * .1f, 1.6f - i * .25f, .38f + Jitter(i + 9) * .08f), 0xB8F0FF, around: 4, (.012f, 0), (.012f, .18f));
        }
    }).Solid(width: .12f, height: 2, depth: 1.2f, at: V(.75f, 0, .6f)).Solid(width: .3f, height: 1.3f, depth: .36f, at: V(0, 1, .38f));

    /// <summary>A wheeled laundry bin heaped with orange washing.</summary>
    public static Prop LaundryCart { get; } = new Prop(s =>
    {
        s.Box(V(0, .6f, 0), V(.6f, .4f, .4f), (0x3C78C8, 0x5C98E8), bevel: .06f);
        s.Box(V(0, 1.02f, 0), V(.64f, .03f, .44f), Chrome, bevel: .02f);
        foreach (var x in Sides)
        {
            foreach (var z in Sides)
            {
                s.Ball(V(x * .5f, .1f, z * .3f), radius: .1f, Night);
            }
        }

        for (var i = 0; i < 5; i++)
        {
            // Heaps the washing in two layers: i = 0 to 2 lie side by side, and i = 3 and 4 go .1
            // higher over the left and middle ones. Only i = 2 is cream.
            s.Blob(V((i % 3 - 1) * .32f, 1.05f + i / 3 * .1f, (i % 2 - .5f) * .3f), V(.26f, .12f, .2f), i % 3 == 2 ? Cream : Jumpsuit, squareness: 2.5f);
        }
    }).Solid(width: 1.3f, height: 1.2f, depth: .9f);

    /// <summary>A steel folding table with stacks of folded jumpsuits and towels.</summary>
    public static Prop FoldingTable { get; } = new Prop(s =>
    {
        s.Box(V(0, .86f, 0), V(1.2f, .04f, .5f), Chrome, bevel: .02f);
        foreach (var x in Sides)
        {
            s.Box(V(x * 1.1f, .43f, 0), V(.04f, .43f, .45f), Steel, bevel: 0);
        }

        for (var i = 0; i < 4; i++)
        {
            // The stacks hold 2, 3, 4 and 2 pieces. Multiplying i by 7 in the Jitter seed keeps
            // the seeds of different stacks apart, as k never exceeds 3.
            for (var k = 0; k < 2 + i % 3; k++)
            {
                s.Box(V(-.85f + i * .56f, .95f + k * .1f, Jitter(i * 7 + k) * .05f), V(.22f, .045f, .18f), i % 2 == 0 ? Jumpsuit : k % 2 == 0 ? White : Tint(Teal, .4f),
                    bevel: .03f);
            }
        }
    }).Solid(width: 2.5f, height: 1.2f, depth: 1.1f);

    /// <summary>A TV on a bracket, high on a wall at z = 0.</summary>
    public static Prop WallTv { get; } = new(s =>
    {
        // Here y = 0 is the middle of the set, so the caller supplies the mounting height. The
        // parts are layered outwards: bracket to z = .24, casing to .36, then the picture and its
        // shapes in front.
        s.Box(V(0, 0, .12f), V(.08f, .08f, .12f), Night, bevel: 0);
        s.Box(V(0, 0, .3f), V(.75f, .45f, .06f), Night, bevel: .04f);
        using var glow = s.With(Gloss.Glowing);
        s.Box(V(0, 0, .365f), V(.68f, .38f, .005f), (0x2E9BFF, 0x9CF0FF), bevel: 0);
        s.Ball(V(-.2f, -.05f, .37f), radius: .12f, Lime);
        s.Box(V(.25f, .15f, .372f), V(.2f, .04f, .004f), Hazard, bevel: 0);
    });

    /// <summary>A ping-pong table with its net, bats and a ball.</summary>
    public static Prop PingPong { get; } = new Prop(s =>
    {
        s.Box(V(0, .74f, 0), V(.76f, .03f, 1.37f), (0x1C6C9C, 0x2E8CC8), bevel: .02f);
        s.Box(V(0, .772f, 0), V(.76f, .004f, .02f), White, bevel: 0);
        s.Box(V(0, .772f, 0), V(.015f, .004f, 1.37f), White, bevel: 0);
        s.Box(V(0, .86f, 0), V(.8f, .08f, .01f), White, bevel: 0);
        foreach (var z in Sides)
        {
            s.Box(V(0, .37f, z * 1), V(.6f, .37f, .05f), Night, bevel: 0);
            // The sign z shifts both x and z, so the bats lie diagonally opposite, at (-.3, -.9)
            // and (.3, .9).
            s.Lathe(V(z * .3f, .77f, z * .9f), Red, around: 12, (.08f, 0), (.08f, .015f), (0, .015f));
        }

        s.Ball(V(.2f, .8f, .3f), radius: .025f, Orange);
    }).Solid(width: 1.55f, height: .8f, depth: 2.8f);

    /// <summary>A window set high in a wall at z = 0, barred against a sunny sky.</summary>
    public static Prop BarredWindow(float width = 2.2f, float height = 1.4f) => new Prop(s =>
    {
        s.Box(V(0, height + .08f, .06f), V(width / 2 + .14f, .1f, .08f), DeepTeal, bevel: .03f);
        s.Box(V(0, -.06f, .1f), V(width / 2 + .18f, .07f, .16f), DeepTeal, bevel: .03f);
        foreach (var side in Sides)
        {
            s.Box(V(side * (width / 2 + .06f), height / 2, .06f), V(.08f, height / 2 + .1f, .08f), DeepTeal, bevel: .02f);
        }

        // The width is cut into gaps of at least .3 and the bars stand between them: 2.2 gives 7
        // gaps and 6 bars. A window narrower than .6 gets none.
        var bars = (int)(width / .3f);
        for (var i = 1; i < bars; i++)
        {
            s.Lathe(V(-width / 2 + i * width / bars, 0, .12f), Bars, around: 6, (.03f, 0), (.03f, height));
        }
    }).Shows(SchoolProps.DayWindow, V(0, height / 2, .04f), width, height).Lit(V(0, height / 2, 1.2f), 0xD8F0FF, power: 1, range: 5);

    /// <summary>A cage lamp under a ceiling, warm and a little orange.</summary>
    public static Prop CageLamp(float drop) => new Prop(s =>
    {
        // The ceiling is at y = 0 and the lamp hangs below it. With a drop of 1 the cable runs
        // from -.7, near the top of the shade, up to 0; the drop must exceed .3 for the cable to
        // have any length.
        s.Lathe(V(0, -drop, 0), Night, around: 5, (.02f, .3f), (.02f, drop));
        s.Lathe(V(0, -drop, 0), (DeepTeal, TealGrey), around: 14, (0, .04f), (.55f, 0), (.45f, .16f), (.14f, .3f), (0, .32f));
        using var glow = s.With(Gloss.Glowing);
        s.Ball(V(0, -drop - .05f, 0), radius: .18f, 0xFFF0C0);
    }).Lit(V(0, -drop - .4f, 0), 0xFFC880, power: 1.5f, range: 7).Halo(V(0, -drop - .1f, 0), 0xFFC880, size: 1.8f);

    /// <summary>A booth of the visiting room: a counter under a glass screen, with a phone on each side.</summary>
    public static Prop VisitingBooth(float length) => new Prop(s =>
    {
        s.Box(V(0, .5f, 0), V(length / 2, .5f, .3f), (Shade(Violet, .2f), Violet), bevel: .04f);
        s.Box(V(0, 1.03f, 0), V(length / 2 + .05f, .03f, .45f), Cream, bevel: .02f);
        s.Box(V(0, 2.5f, 0), V(length / 2, .06f, .08f), Chrome, bevel: .02f);
        // Expects a length of at least 1.4, because the positions below divide by the number of
        // seats. A length of 4.5 gives 3 seats at x = -1.5, 0 and 1.5, between 4 posts at -2.25,
        // -.75, .75 and 2.25.
        var seats = (int)(length / 1.4f);
        for (var i = 0; i <= seats; i++)
        {
            s.Box(V((i - seats / 2f) * length / seats, 1.8f, 0), V(.05f, .7f, .06f), Chrome, bevel: 0);
        }

        for (var i = 0; i < seats; i++)
        {
            var x = (i - (seats - 1) / 2f) * length / seats;
            foreach (var side in Sides)
            {
                s.Box(V(x + .3f, 1.3f, side * .1f), V(.06f, .14f, .03f), Night, bevel: .02f);
                s.Tube(Night, Knot(x + .3f, 1.18f, side * .12f, .01f), Knot(x + .25f, 1.06f, side * .2f, .01f));
                // Opened after the phone and its cord, which are placed in the booth's own
                // coordinates; only the stool is moved out to z = .9 or -.9. That is beyond the
                // solid, which covers just the counter and screen.
                using var stool = s.At(V(x, 0, side * .9f));
                s.Lathe(default, Steel, around: 10, (.15f, 0), (.05f, .05f), (.05f, .42f), (.22f, .44f), (.22f, .5f), (0, .5f));
                s.Lathe(V(0, .5f, 0), Pick(i + (side > 0 ? 40 : 0)), around: 10, (.2f, 0), (.18f, .04f), (0, .04f));
            }
        }

        using var glass = s.With(Gloss.Glowing);
        s.Box(V(0, 1.8f, 0), V(length / 2 - .05f, .68f, .01f), 0xD8F4FF, bevel: 0);
    }).Solid(width: length, height: 2.6f, depth: .6f);

    /// <summary>A trolley of stacked canteen trays, against a wall at z = 0.</summary>
    public static Prop TrayStack { get; } = new Prop(s =>
    {
        s.Box(V(0, .45f, .35f), V(.4f, .45f, .3f), Chrome, bevel: .03f);
        for (var i = 0; i < 9; i++)
        {
            s.Box(V(Jitter(i) * .02f, .93f + i * .05f, .35f), V(.36f, .02f, .26f), i % 3 == 0 ? Jumpsuit : i % 3 == 1 ? Teal : Hazard, bevel: .01f);
        }
    }).Solid(width: .85f, height: 1.4f, depth: .7f, at: V(0, 0, .35f));

    /// <summary>A row of basins under mirrors, for a wall at z = 0.</summary>
    public static Prop Washbasins(int count) => Enumerable.Range(0, count).Aggregate(new Prop(s =>
    {
        for (var i = 0; i < count; i++)
        {
            // The Aggregate below repeats this formula to set one solid under each basin, so the
            // spacing of 1.2 must stay the same in both. Three basins stand at -1.2, 0 and 1.2,
            // and a count of 0 gives a prop with neither basins nor solids.
            var x = (i - (count - 1) / 2f) * 1.2f;
            s.Lathe(V(x, .9f, .3f), Enamel, around: 14, (.05f, -.2f), (.26f, 0), (.28f, .12f), (.22f, .1f), (0, .04f));
            s.Box(V(x, .45f, .12f), V(.06f, .45f, .06f), Chrome, bevel: 0);
            s.Tube(Chrome, Knot(x, 1.02f, .08f, .025f), Knot(x, 1.15f, .12f, .025f), Knot(x, 1.12f, .26f, .02f));
            s.Box(V(x, 1.75f, .03f), V(.42f, .5f, .03f), Hazard, bevel: .02f);
            // Ends with each turn of the loop, so the glow stays on the mirror and the next basin
            // starts with the ordinary gloss.
            using var glass = s.With(Gloss.Glowing);
            s.Box(V(x, 1.75f, .065f), V(.36f, .44f, .005f), (0xA8D8E8, 0xE8FAFF), bevel: 0);
        }
    }), (whole, i) => whole.Solid(.7f, 1, .6f, at: V((i - (count - 1) / 2f) * 1.2f, 0, .3f)));

    /// <summary>Wanted posters of the usual suspects, for a wall.</summary>
    public static IReadOnlyList<Prop> Wanted { get; } =
    [
        .. new[] { (Icons.Monster, Lime, 500), (Icons.Ghost, Pink, 250), (Icons.Skull, Violet, 999), (Icons.Titan, Orange, 750) }
            .Select(poster => Wanted1(poster.Item1, poster.Item2, poster.Item3)),
    ];

    /// <summary>
    /// The picture of 160 by 216 has the same proportions as the .8 by 1.08 panel, so the face is
    /// not stretched. The card is centred on (80, 104), the point where the face is drawn; move
    /// both together.
    /// </summary>
    private static Prop Wanted1(Icon face, int color, int reward) => new Prop(s => s.Box(V(0, 0, .015f), V(.42f, .56f, .015f), 0xF4E4B8, bevel: 0))
        .Shows(Patterns.Picture(160, 216, p =>
        {
            p.Clear(0xF8E8C0);
            p.Text("WANTED", 80, 30, size: 30, 0x8A2C2C, outlined: false, flat: true);
            p.Fill(Card(22, 46, 116, 116, radius: 8), Tint(color, .3f));
            p.Draw(face, 80, 104, size: 100);
            p.Text($"{reward} COINS", 80, 192, size: 20, Night, outlined: false, flat: true);
        }), V(0, 0, .035f), width: .8f, height: 1.08f);

    /// <summary>A skylight set in a ceiling, seen from below: a square of sky through bars, with daylight under it.</summary>
    public static Prop Skylight(float size) => new Prop(s =>
    {
        foreach (var side in Sides)
        {
            // Each beam reaches .22 past the opening, as far as the outer edge of the beams across
            // it, so the corners close without a gap.
            s.Box(V(side * (size / 2 + .1f), -.08f, 0), V(.12f, .08f, size / 2 + .22f), DeepTeal, bevel: .02f);
            s.Box(V(0, -.08f, side * (size / 2 + .1f)), V(size / 2 + .22f, .08f, .12f), DeepTeal, bevel: .02f);
        }

        // Four bars split the opening into five equal parts: a size of 2.5 puts them at -.75,
        // -.25, .25 and .75. They lie below the sky picture at y = -.02 and are therefore seen in
        // front of it.
        for (var i = 1; i < 5; i++)
        {
            s.Box(V(-size / 2 + i * size / 5, -.05f, 0), V(.03f, .03f, size / 2), Bars, bevel: 0);
        }
    }).Shows(SchoolProps.DayWindow, V(0, -.02f, 0), size, size, pitch: 90)
        .Lit(V(0, -1.5f, 0), 0xE0F4FF, power: 1.3f, range: 8).Halo(V(0, -.3f, 0), 0xE8F8FF, size: size * 1.3f);

    /// <summary>
    /// Passes the seed straight on to Furniture.Pick, so pillows and stools draw their colours from
    /// the same source as that class.
    /// </summary>
    private static int Pick(int seed) => Furniture.Pick(seed);
}
