/*
 * Builds the hotel's furnishings as Prop values. The static properties are built once, when the
 * class is initialised, and then shared, while the methods build a new Prop on each call. A lambda
 * draws the parts through s, and the calls chained after it add flat pictures, smaller props, a
 * light and a body. Box takes a centre and half sizes, whereas Solid and Shows take full sizes, so
 * the billiard table's box of .85 by 1.45 goes with a body of 1.7 by 2.9. Poses and glosses opened
 * with using last to the end of their scope, so parts they must not affect are drawn before them.
 */
using Vantorrow.Content.Interface;
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Interface.Paths;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Places.Furniture;
using static Vantorrow.Content.Places.Lights;

namespace Vantorrow.Content.Places;

/// <summary>What only a hotel has.</summary>
public static partial class HotelProps
{
    /// <summary>
    /// The spread runs the Select while the list is built, so each picture is made a single time
    /// and the list keeps the order of the tuples.
    /// </summary>
    public static IReadOnlyList<Prop> Paintings { get; } =
    [
        .. new[] { (Violet, Gold, 0xC2407A, 0x5A2A7A), (Blue, Cream, Teal, Lime), (0x2A3CC0, Pink, Violet, Teal), (Orange, Cream, Red, Gold) }
            .Select(hues => Fixtures.Framed(Patterns.Landscape(hues.Item1, hues.Item2, hues.Item3, hues.Item4), width: 1.6f, height: 1.2f, Brass)),
    ];

    /// <summary>
    /// Built like the paintings, but the second colour is common to all four sitters, and only the
    /// icon and the last colour change.
    /// </summary>
    public static IReadOnlyList<Prop> Portraits { get; } =
    [
        .. new[] { (Icons.Monster, 0xD0507A), (Icons.Boss, Teal), (Icons.Ghost, Blue), (Icons.Girl, Orange) }
            .Select(sitter => Fixtures.Framed(Patterns.Portrait(sitter.Item1, 0x4A2A6A, sitter.Item2), width: 1.5f, height: 1.5f, Brass)),
    ];

    public static Pattern DanceFloor { get; } = Patterns.Marble(light: 0xF8E8D0, dark: 0x7A48C0, size: 2);

    /// <summary>
    /// The lamp, the flowers and the small gold piece all rest at a y of 1.2 and a z near 2, on the
    /// counter added below. If the counter's top moves, they must move with it.
    /// </summary>
    public static Prop Reception { get; } = new Prop(s =>
    {
        s.Lathe(V(.3f, 1.2f, 2.25f), Gold, around: 16, (.15f, 0), (.13f, .08f), (.07f, .15f), (.02f, .17f), (.03f, .22f), (0, .23f));
        s.Box(V(-.5f, 1.23f, 2.2f), V(.25f, .035f, .17f), Red, bevel: .02f);
        s.Box(V(0, 2.05f, .06f), V(1.9f, .62f, .1f), Wood);
        // Three rows of nine pigeonholes, centred on the board: x runs from -1.6 to 1.6 and y
        // takes 1.67, 2.05 and 2.43.
        for (var i = 0; i < 27; i++)
        {
            // The division of i by 9 is done in whole numbers before the float is multiplied in,
            // which gives the row. Index 13 is column 4 of row 1, so it lands at x 0, y 2.05.
            var hole = V(i % 9 * .4f - 1.6f, 1.67f + i / 9 * .38f, .16f);
            s.Box(hole, V(.16f, .15f, .01f), 0x4A2028, bevel: 0);
            // A fixed pattern that looks random: remainders 5 and 6 leave the hole empty, as for i
            // = 1 and i = 4, so 8 of the 27 are bare and the result is the same on each build.
            if (i * 5 % 7 < 5)
            {
                s.Box(hole + V(0, -.02f, .02f), V(.04f, .1f, .01f), i % 3 == 0 ? Cream : Gold, bevel: 0);
            }
        }
    }).With(Counter(length: 4.4f, HotelStyles.Panelling), V(0, 0, 2))
        .With(TableLamp, V(-1.8f, 1.2f, 2), scale: .8f)
        .With(Flowers, V(1.7f, 1.2f, 2))
        .With(Fixtures.Sign("RECEPTION", height: .7f), V(0, 3.25f, 0))
        .Lit(V(0, 2.8f, 1.5f), Warm, power: 1.3f, range: 4.5f);

    /// <summary>
    /// Suitcase sets no body of its own, so one box is laid round the pair here.
    /// </summary>
    public static Prop Luggage { get; } = new Prop()
        .With(Suitcase(Blue), V(.42f, 0, .08f), yaw: 8)
        .With(Suitcase(Pink), V(-.45f, 0, -.05f), yaw: -14, scale: 1.15f)
        .Solid(width: 1.8f, height: .7f, depth: .5f);

    /// <summary>
    /// The cushion's top is at .52 + .19 = .71, which is why the violet roll and the orange
    /// suitcase both start at that height.
    /// </summary>
    public static Prop LuggageCart { get; } = new Prop(s =>
    {
        s.Box(V(0, .27f, 0), V(.5f, .06f, .85f), 0xA81E48);
        s.Box(V(0, .52f, 0), V(.4f, .19f, .65f), Coat.Soft(Teal), bevel: .07f);
        s.Rod(V(0, .71f, -.3f), V(0, 1.05f, -.3f), radius: .28f, Coat.Soft(Violet), around: 18);
        foreach (var side in Sides)
        {
            // Each side rail is an arch from z .8 to -.8, peaking near y 2.1 when t is .5. The
            // square root makes it rise steeply at the ends. The sine stops at 179.9 degrees
            // because at 180 rounding could take it just below zero, and the root would then be
            // NaN.
            s.Tube(Brass, Along(steps: 14, t => Knot(side * .42f, .3f + 1.8f * MathF.Sqrt(SinDeg(t * 179.9f)), .8f * CosDeg(t * 180), .04f)));
            s.Ball(V(side * .38f, .11f, .68f), radius: .11f, Night);
            s.Ball(V(side * .38f, .11f, -.68f), radius: .11f, Night);
        }
    }).With(Suitcase(Orange), V(0, .71f, .3f), scale: .85f).Solid(width: 1, height: 2, depth: 1.7f);

    /// <summary>
    /// Five posts 1.25 apart make four doors, whose middles at x ±.625 and ±1.875 carry the
    /// monograms. Each window picture spans two doors and starts at y .6, the top of the walnut
    /// panel. The pictures are stacked by depth, window at .08, glass at .1 and monogram at .11, so
    /// that no two share a plane, and the posts' fronts at .17 stay ahead of them.
    /// </summary>
    public static Prop Entrance { get; } = new Prop(s =>
    {
        s.Box(V(0, 3.75f, .25f), V(2.9f, .2f, .32f), Brass, bevel: .08f);
        foreach (var x in new[] { -2.5f, -1.25f, 0, 1.25f, 2.5f })
        {
            // Only the two posts at ±2.5 pass the test and get the thicker section, as they frame
            // the whole entrance.
            s.Box(V(x, 1.8f, .08f), V(MathF.Abs(x) > 2 ? .16f : .07f, 1.8f, .09f), Brass, bevel: 0);
        }

        s.Box(V(0, .3f, .07f), V(2.5f, .3f, .06f), Walnut, bevel: 0);
        foreach (var side in Sides)
        {
            s.Tube(Gold, Knot(side * .24f, 1, .14f, .04f), Knot(side * .24f, 1.35f, .26f, .04f), Knot(side * .24f, 1.7f, .14f, .04f));
        }
    }).Shows(Patterns.NightWindow, V(-1.25f, 2.1f, .08f), width: 2.5f, height: 3)
        .Shows(Patterns.NightWindow, V(1.25f, 2.1f, .08f), width: 2.5f, height: 3)

        // A glint over the glass and a monogram on each door at eye height, which still read when the city behind is a blur.
        .Shows(Patterns.Glass, V(-1.25f, 2.1f, .1f), width: 2.5f, height: 3)
        .Shows(Patterns.Glass, V(1.25f, 2.1f, .1f), width: 2.5f, height: 3)
        .Shows(Patterns.Monogram, V(-1.875f, 2.1f, .11f), width: .56f, height: .56f)
        .Shows(Patterns.Monogram, V(-.625f, 2.1f, .11f), width: .56f, height: .56f)
        .Shows(Patterns.Monogram, V(.625f, 2.1f, .11f), width: .56f, height: .56f)
        .Shows(Patterns.Monogram, V(1.875f, 2.1f, .11f), width: .56f, height: .56f)
        .With(Fixtures.Sign("WELCOME", height: .7f), V(0, 4.5f, 0))
        .Lit(V(0, 2, 1.2f), 0x70A8FF, power: 1.4f, range: 6)

        // The doors are drawn, not opened: the handles stand out at eye height, so the body is kept off the whole frame, and a
        // step farther, so that the doors still read as doors to someone who walks up to them.
        .Solid(width: 5.3f, height: 3.9f, depth: .9f, at: V(0, 0, .45f));

    public static Prop Lift { get; } = new Prop(s =>
    {
        s.Box(V(0, 1.55f, .04f), V(1.35f, 1.55f, .08f), Walnut);
        foreach (var side in Sides)
        {
            // Each leaf reaches from .02 to 1.10 off the centre, which leaves a dark slit .04 wide
            // where the two meet.
            s.Box(V(side * .56f, 1.4f, .12f), V(.54f, 1.4f, .04f), (Shade(Brass), Tint(Brass)));
            s.Box(V(side * .56f, 1.5f, .17f), V(.3f, .95f, .012f), Shade(Brass, .25f), bevel: 0);
        }

        // Opened last so that the row of lamps glows and the doors above do not.
        using var glow = s.With(Gloss.Glowing);
        for (var i = 0; i < 5; i++)
        {
            s.Ball(V(i * .32f - .64f, 2.95f, .12f), radius: .07f, i == 1 ? Red : Cream);
        }
    }).With(Fixtures.Sign("LIFT", height: .4f), V(0, 3.45f, 0));

    public static Prop WallClock { get; } = new Prop(s =>
    {
        // Tips the drawing plane upright, so the dial is laid out flat, with y as the height off
        // the wall and z pointing out along a hand.
        using var upright = s.At(V(0, 0, .06f), pitch: 90);
        s.Ring(default, radius: .62f, thickness: .08f, Brass);
        s.Lathe(default, Cream, around: 30, (.6f, 0), (0, .01f));
        for (var hour = 0; hour < 12; hour++)
        {
            // The turn ends with each pass, so the angles do not add up: hour 3 stands at 90
            // degrees, not at the sum of the earlier ones.
            using var mark = s.At(yaw: hour * 30);
            s.Box(V(0, .015f, .46f), V(.025f, .01f, .06f), Ink, bevel: 0);
            if (hour is 4 or 8)
            {
                // The hour number also sets the hand's length. Both hands begin .03 behind the
                // pivot; hour 4 reaches out to .266 and hour 8 to .442. They lie at y .03, above
                // the hour marks at .015.
                s.Box(V(0, .03f, hour * .022f + .03f), V(.035f, .01f, hour * .022f + .06f), Ink, bevel: 0);
            }
        }
    });

    public static Prop ServiceTrolley { get; } = new Prop(s =>
    {
        // The top of this box, .55 + .34 = .89, is where the flowers stand.
        s.Box(V(0, .55f, 0), V(.62f, .34f, .34f), (0xE0C8D8, White), bevel: .04f);
        s.Lathe(V(-.22f, .9f, 0), (Steel, Chrome), around: 18, (.3f, 0), (.25f, .02f), (.2f, .17f), (.04f, .26f), (.05f, .32f), (0, .34f));
        foreach (var side in Sides)
        {
            s.Ball(V(side * .5f, .1f, .24f), radius: .1f, Night);
            s.Ball(V(side * .5f, .1f, -.24f), radius: .1f, Night);
        }
    }).With(Flowers, V(.35f, .89f, 0)).Solid(width: 1.25f, height: .9f, depth: .7f);

    public static Prop Fireplace { get; } = new Prop(s =>
    {
        s.Box(V(0, .7f, .1f), V(.9f, .7f, .1f), 0x3A1828, bevel: 0);
        s.Box(V(0, 1.42f, .25f), V(1.25f, .16f, .25f), Plaster);
        s.Box(V(0, 1.63f, .3f), V(1.4f, .06f, .32f), Wood);
        s.Box(V(0, 1.55f, .3f), V(1.34f, .025f, .3f), Walnut, bevel: .01f);

        // Firebricks behind the flames, and a clock between two candlesticks on the shelf, for whoever stands at the hearth.
        if (s.ShowsTrim)
        {
            // Ten courses .125 apart. Odd courses have seven bricks and even ones six, so the
            // joints are staggered by half a brick.
            for (var row = 0; row < 10; row++)
            {
                for (var i = 0; i < 6 + row % 2; i++)
                {
                    // Centres the course on x 0: six bricks run from -.675 to .675, seven from
                    // -.81 to .81.
                    var x = (i - (5 + row % 2) / 2f) * .27f;
                    // A brick is cut where it would pass .82, the inner face of the side pillars.
                    // In a seven-brick course the end ones at .81 keep a half width of only .01.
                    // The seed, row * 7 + i, differs for every brick, since no course has more
                    // than seven.
                    s.Box(V(x, .07f + row * .125f, .21f), V(MathF.Min(.125f, .82f - MathF.Abs(x)), .055f, .012f),
                        Blend(0x6A2634, 0x8A3A30, (Jitter(row * 7 + i) + 1) / 2), bevel: 0);
                }
            }

            // A bead along the shelf's edge and a row of blocks under it, so that the mantel has some grain for whoever leans on it.
            s.Rod(V(-1.36f, 1.63f, .618f), V(1.36f, 1.63f, .618f), radius: .014f, Walnut);
            for (var i = -13; i <= 13; i++)
            {
                s.Box(V(i * .1f, 1.545f, .6f), V(.026f, .02f, .022f), Wood, bevel: .006f);
            }

            // Its foot is at 1.86 - .17 = 1.69, the top of the shelf, and the candlesticks start
            // from the same height.
            s.Box(V(0, 1.86f, .22f), V(.17f, .17f, .08f), Walnut, bevel: .03f);
            s.Lathe(V(0, 1.88f, .3f), (Brass, Cream), around: 16, (.13f, 0), (.13f, .015f), (.11f, .02f), (0, .02f));
            using (s.At(V(0, 1.88f, .32f), pitch: -90))
            {
                s.Box(V(.03f, 0, .055f), V(.008f, .004f, .055f), Ink, bevel: 0);
            }

            foreach (var side in Sides)
            {
                s.Lathe(V(side * .95f, 1.69f, .3f), Brass, around: 10, (.07f, 0), (.02f, .04f), (.02f, .2f), (.05f, .22f), (0, .23f));
                // The candle begins at 1.91, which is the candlestick's 1.69 plus the .22 of its
                // pan, so the two lines must change together.
                s.Lathe(V(side * .95f, 1.91f, .3f), Cream, around: 8, (.025f, 0), (.025f, .16f), (0, .17f));
            }
        }
        foreach (var side in Sides)
        {
            s.Box(V(side * 1.02f, .65f, .24f), V(.2f, .65f, .24f), Plaster);
            // The ends swap sides and are mirrored in x, so the two logs cross in the middle of
            // the hearth.
            s.Rod(V(side * .55f, .1f, .45f), V(side * -.4f, .2f, .3f), radius: .09f, Walnut);
        }

        using var glow = s.With(Gloss.Glowing);
        for (var i = -2; i <= 2; i++)
        {
            // Five flames with the tallest in the middle: profile heights of .85, then .67, then
            // .49 at the ends.
            s.Lathe(V(i * .2f, .18f, .36f), (0xFFF090, 0xFF5828), around: 9, (.06f, 0), (.16f, .14f), (.09f, .35f), (0, .85f - Math.Abs(i) * .18f));
        }
    }).Lit(V(0, .6f, .8f), 0xFF8838, power: 2.4f, range: 5.5f, halo: 2.4f).Solid(width: 2.6f, height: 1.7f, depth: .65f, at: V(0, 0, .325f));

    public static Prop Globe { get; } = new Prop(s =>
    {
        s.Lathe(default, Wood, around: 14, (.34f, 0), (.08f, .12f), (.12f, .45f), (.05f, .75f));
        s.Ring(V(0, 1.15f, 0), radius: .48f, thickness: .035f, Brass);
        // Here u goes once round and v runs from pole to pole. The colour test turns by whole
        // circles in u, 1080 and 720 degrees, so that land and sea meet without a seam where u
        // passes from 1 to 0.
        s.Surface(columns: 32, rows: 20, (u, v) => V(0, 1.15f, 0) + Direction(u * 360, v * 180 - 90) * .42f,
            new Coat((u, v) => Rgb(SinDeg(u * 1080) + SinDeg(v * 700 + u * 720) > .45f ? Lime : Blue)));
    }).Round(radius: .45f, height: 1.55f);

    public static Prop BilliardTable { get; } = new Prop(s =>
    {
        s.Box(V(0, .72f, 0), V(.85f, .16f, 1.45f), Wood, bevel: .05f);
        s.Box(V(0, .88f, 0), V(.7f, .012f, 1.3f), 0x20A860, bevel: 0);
        s.Rod(V(-.3f, .92f, -1.2f), V(.45f, .92f, .2f), radius: .02f, Cream);
        for (var i = 0; i < 6; i++)
        {
            // The index is split into a side, i % 2, and a place along the table, i / 2 - 1, which
            // is -1, 0 or 1. That gives two rows of three pockets, and the legs below use the same
            // split.
            s.Lathe(V(Sides[i % 2] * .68f, .9f, (i / 2 - 1) * 1.26f), Ink, around: 10, (.09f, 0), (0, .005f));
            s.Lathe(V(Sides[i % 2] * .62f, 0, (i / 2 - 1) * 1.15f), Walnut, around: 10, (.08f, 0), (.16f, .4f), (.1f, .6f));
            // The second seed is shifted by 9 so that z does not repeat the values used for x.
            s.Ball(V(Jitter(i) * .5f, .955f, .5f + Jitter(i + 9) * .6f), radius: .065f, Pick(i));
        }
    }).Solid(width: 1.7f, height: .9f, depth: 2.9f);

    public static Prop Dartboard { get; } = new(s =>
    {
        using var upright = s.At(V(0, 0, .03f), pitch: 90);
        int[] rings = [Night, Cream, Red, Cream, Red];
        for (var i = 0; i < rings.Length; i++)
        {
            // Each disc is .115 smaller and .008 higher than the one before, so it lies on top and
            // leaves a ring showing. The radii run from .55 down to .09.
            s.Lathe(V(0, i * .008f, 0), rings[i], around: 26, (.55f - i * .115f, 0), (0, .004f));
        }
    });

    public static Prop Piano { get; } = new Prop(s =>
    {
        s.Blob(V(0, .9f, -.3f), V(.85f, .2f, 1.05f), Coat.Soft(Red), squareness: 4);
        s.Box(V(0, .84f, .82f), V(.78f, .05f, .16f), White, bevel: 0);
        for (var i = 0; i < 9; i++)
        {
            s.Box(V(i * .16f - .64f, .9f, .78f), V(.035f, .02f, .1f), Ink, bevel: 0);
        }

        foreach (var (x, z) in new[] { (-.65f, .5f), (.65f, .5f), (0, -1.1f) })
        {
            s.Lathe(V(x, 0, z), Brass, around: 9, (.05f, 0), (.11f, .6f), (.07f, .8f));
        }

        // The pose is the lid's hinge on the left. The lid is drawn .8 to the right of it, so the
        // roll lifts the far edge and leaves the hinge side in place.
        using var lid = s.At(V(-.8f, 1.1f, -.35f), roll: 35);
        s.Blob(V(.8f, 0, 0), V(.85f, .04f, .98f), Tint(Red, .1f), squareness: 4);
    }).With(Stool(Gold), V(0, 0, 1.45f), scale: .75f).Solid(width: 1.7f, height: 1.1f, depth: 2.3f, at: V(0, 0, -.2f));

    public static Prop Drums { get; } = new Prop(s =>
    {
        s.Rod(V(0, .55f, -.2f), V(0, .55f, .3f), radius: .55f, Teal, around: 26);
        s.Rod(V(0, .55f, .3f), V(0, .55f, .33f), radius: .46f, Cream, around: 26);
        foreach (var side in Sides)
        {
            s.Rod(V(side * .34f, 1.08f, 0), V(side * .36f, 1.36f, -.08f), radius: .26f, (Teal, Cream), around: 18);
            s.Lathe(V(side * .95f, 0, 0), Chrome, around: 6, (.22f, 0), (.025f, .2f), (.025f, 1.55f));
            // The profile starts on the axis, at radius 0, to close the underside of the cymbal.
            s.Lathe(V(side * .95f, 1.5f, 0), Gold, around: 18, (0, 0), (.4f, 0), (.08f, .07f), (0, .12f));
        }
    }).Solid(width: 2.1f, height: 1.4f, depth: .9f);

    public static Prop Footlight { get; } = new Prop(s =>
    {
        s.Lathe(default, Brass, around: 11, (.16f, 0), (.12f, .08f));
        using var glow = s.With(Gloss.Glowing);
        s.Ball(V(0, .17f, 0), radius: .12f, 0xFFF8D0);
    }).Lit(V(0, .3f, 0), Warm, power: 1.2f, range: 3.5f, halo: 1.1f);

    /// <summary>A bunch tied to a weight, floating over a standing head; a body is kept off the strings.</summary>
    public static Prop Balloons { get; } = new Prop(s =>
    {
        s.Lathe(default, Gold, around: 9, (.16f, 0), (.1f, .16f), (0, .2f));
        for (var i = 0; i < 6; i++)
        {
            // Turning by 137.5 degrees, the golden angle, keeps the balloons from lining up above
            // each other. They climb from y 2.55 to 3.55 while drawing in from .48 to .23, and
            // each string ends at its own balloon's centre.
            var at = Direction(i * 137.5f) * (.48f - i * .05f) + V(0, 2.55f + i * .2f, 0);
            s.Tube(Cream, Knot(0, .15f, 0, .012f), Knot(at, .012f));
            s.Blob(at, V(.29f, .36f, .29f), Coat.Soft(Pick(i + 21)));
        }
    }).Round(radius: .35f, height: 1.2f);

    public static Prop Buffet { get; } = new Prop(s =>
    {
        s.Box(V(0, .45f, 0), V(1.7f, .45f, .5f), (0xE0C8D8, White), bevel: .04f);
        s.Box(V(0, .76f, 0), V(1.72f, .05f, .52f), Pink, bevel: 0);
        for (var tier = 0; tier < 3; tier++)
        {
            // Each tier starts where the last one ends and is .12 narrower: radii .42, .30 and
            // .18, with the top at 1.62 under the cherry-red ball.
            s.Rod(V(0, .9f + tier * .24f, 0), V(0, 1.14f + tier * .24f, 0), radius: .42f - tier * .12f, (Pink, Cream), around: 20);
        }

        s.Ball(V(0, 1.68f, 0), radius: .08f, Red);
        foreach (var side in Sides)
        {
            // The profile rises to the rim at .2 and then falls back to .18 on the axis, which
            // makes a shallow dish for the balls to sit in.
            s.Lathe(V(side * 1.1f, .9f, 0), Brass, around: 16, (.14f, 0), (.06f, .08f), (.36f, .2f), (0, .18f));
            for (var i = 0; i < 4; i++)
            {
                s.Ball(V(side * 1.1f, 1.17f, 0) + Direction(i * 90) * .16f, radius: .12f, side < 0 ? Orange : Lime);
            }
        }
    }).Solid(width: 3.4f, height: .95f, depth: 1);

    /// <summary>
    /// The 96 by 128 drawing has the same 3 to 4 shape as the 1.2 by 1.6 frame, so it is not
    /// stretched.
    /// </summary>
    public static Prop LitWindow { get; } = Fixtures.Framed(Patterns.Picture(96, 128, p =>
    {
        p.Gradient(Card(0, 0, 96, 128), 0xFFE8A0, 0xFFA848);
        // Two drapes in one path, the second mirrored about x 48. The bars are drawn after them
        // and so lie on top.
        p.Fill("M0 0H34Q30 50 0 84ZM96 0H62Q66 50 96 84Z", 0xE85858);
        p.Line("M48 0v128M0 52h96", Cream, width: 5);
    }).Glowing, width: 1.2f, height: 1.6f, Plaster).Lit(V(0, 0, .8f), Warm, power: .7f, range: 3);

    /// <summary>
    /// The screen sits at z .215, just ahead of the cabinet's front at .2, so that it is not buried
    /// in the box. The one colour serves the cabinet, the screen, the light and, in a paler tint,
    /// the glowing top.
    /// </summary>
    public static Prop Arcade(int color, Icon hero) => new Prop(s =>
    {
        s.Box(V(0, 1, -.1f), V(.5f, 1, .3f), Coat.Soft(color), bevel: .05f);
        s.Box(V(0, .95f, .3f), V(.5f, .08f, .18f), Night);
        s.Ball(V(.2f, 1.15f, .33f), radius: .06f, Red);
        s.Ball(V(-.2f, 1.04f, .33f), radius: .05f, Gold);
        using var glow = s.With(Gloss.Glowing);
        s.Box(V(0, 2.05f, .02f), V(.48f, .11f, .3f), Tint(color, .5f));
    }).Shows(Patterns.Portrait(hero, Ink, color).Glowing, V(0, 1.5f, .215f), width: .76f, height: .7f)
        .Lit(V(0, 1.5f, .8f), color, power: 1, range: 3)
        .Solid(width: 1.05f, height: 2.1f, depth: .9f);

    /// <summary>A golden sculpture on a pedestal: a trophy, a gem or a star.</summary>
    public static Prop Exhibit(int kind) => new Prop(s =>
    {
        s.Box(V(0, .55f, 0), V(.36f, .55f, .36f), Plaster);
        s.Box(V(0, 1.12f, 0), V(.44f, .05f, .44f), 0x2A7884);
        // The origin moves to the top of the slab, 1.12 + .05, so each sculpture is drawn from a
        // height of 0.
        using var top = s.At(V(0, 1.17f, 0));
        // Kind 1 is the glowing eight-sided gem. Kind 0 and any other number share one cup-like
        // shape, gold for 0 and blue otherwise, so no value is rejected.
        if (kind == 1)
        {
            using var glow = s.With(Gloss.Glowing);
            s.Lathe(default, (Violet, 0x90F8FF), around: 8, (0, 0), (.36f, .42f), (.22f, .62f), (0, .62f));
        }
        else
        {
            // The last point drops from .95 to .85 on the axis, which hollows the top.
            s.Lathe(default, kind == 0 ? Coat.Soft(Gold) : Coat.Soft(Blue), around: 20,
                (.22f, 0), (.08f, .12f), (.3f, .42f), (.33f, .6f), (.14f, .8f), (.24f, .95f), (0, .85f));
        }
    }).Solid(width: .85f, height: 1.9f, depth: .85f);

    /// <summary>
    /// The drapes behind a stage, shaded deeper in the hollows of their folds so that they still read as cloth from a step away.
    /// A body is kept a little off them, as it would be by a wall.
    /// </summary>
    public static Prop Curtains(float width, float height) => new Prop(s =>
    {
        void Drape(float bottom, float forward, int color)
        {
            var (hollow, crest) = (Rgb(Shade(color, .45f)), Rgb(Tint(color, .12f)));
            // The cast applies to width alone, so 5.5 gives 5 * 12 = 60 columns, and a width below
            // 1 gives none. With two folds to a unit of width, a whole width has six columns for
            // each fold.
            s.ExactSurface(columns: (int)width * 12, rows: s.Steps(10), (u, v) =>
            {
                // A drape that hangs clear of the floor gets six scallops, up to .45 deep. One
                // that starts at 0 gets a straight hem, as it would otherwise sink below the
                // floor.
                var hem = bottom > 0 ? .45f * MathF.Abs(SinDeg(u * 180 * 6)) : 0;
                // The folds follow the same sine as the colours in the coat, so the dark tone
                // falls in the hollows and the light one on the crests. Change one and the other
                // must follow.
                return V((u - .5f) * width, Mix(bottom - hem, height, v), forward + .11f * SinDeg(u * width * 720));
            }, new Coat((u, v) => Vector3.Lerp(hollow, crest, (1 + SinDeg(u * width * 720)) / 2) * (1 - .08f * v)));
        }

        Drape(bottom: 0, forward: .15f, color: 0xD02C58);
        // The short gold drape hangs .3 in front of the red one. For a height of 5 it starts at
        // 4.2 and its scallops dip to 3.75, above the body, which ends at 3.6. The body's height
        // therefore needs a stage taller than 1.4.
        Drape(bottom: height - .8f, forward: .45f, Gold);
    }).Solid(width, height: height - 1.4f, depth: .3f, at: V(0, 0, .15f));

    /// <summary>
    /// The case stands on y 0, so callers place it by the height of the surface under it.
    /// </summary>
    private static Prop Suitcase(int color) => new(s =>
    {
        s.Box(V(0, .3f, 0), V(.42f, .3f, .15f), color, bevel: .07f);
        s.Tube(Walnut, Knot(-.12f, .58f, 0, .025f), Knot(0, .7f, 0, .025f), Knot(.12f, .58f, 0, .025f));
        foreach (var side in Sides)
        {
            // The straps are .01 larger than the case in height and depth, so they stand out from
            // its faces.
            s.Box(V(side * .24f, .3f, 0), V(.035f, .31f, .16f), Cream, bevel: 0);
        }
    });
}
