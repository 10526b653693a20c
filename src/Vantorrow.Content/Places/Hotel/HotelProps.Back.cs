/*
 * Models the props of the restaurant, kitchen, laundry and pool from simple solids and surfaces.
 * Props without options are static properties, built once and reused; those that vary by colour,
 * size or goods are methods that build a new Prop on each call. Wall props start at the wall and
 * grow towards +Z, free-standing ones are centred on the origin, and hanging ones reach down from
 * it. Box takes a centre and half sizes, but Solid takes full sizes and the middle of its base. A
 * look from s.With or a place from s.At lasts until its using variable leaves scope, so drawing
 * order matters.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Places.Furniture;
using static Vantorrow.Content.Places.Lights;

namespace Vantorrow.Content.Places;

public static partial class HotelProps
{
    private const int Copper = 0xE87840;
    private const int Enamel = 0xF0F4FF;

    /// <summary>
    /// Aggregate starts from the shelves, counter and light, then adds a stool for each i from -2
    /// to 2 to the prop returned by the step before. They stand 1.3 apart, from x -2.6 to 2.6.
    /// </summary>
    public static Prop Bar { get; } = Enumerable.Range(-2, 5).Aggregate(new Prop(s =>
    {
        s.Box(V(0, 2.3f, .06f), V(3.2f, 1.15f, .06f), (0x2A6C84, 0x58C8D0), bevel: 0);
        for (var shelf = 0; shelf < 3; shelf++)
        {
            s.Box(V(0, 1.3f + shelf * .72f, .22f), V(3.25f, .045f, .22f), Wood, bevel: 0);
            for (var i = 0; i < 13; i++)
            {
                // The seed i + shelf * 13 runs from 0 to 38 without repeats, so the shelves
                // differ. The foot at 1.34 rests on the board, whose top is at 1.3 + .045.
                var (at, tall) = (V(i * .48f - 2.88f, 1.34f + shelf * .72f, .26f), .45f + Jitter(i + shelf * 13) * .08f);
                s.Lathe(at, Coat.Soft(Pick(i + shelf * 13)), around: 9, (.1f, 0), (.1f, tall * .55f), (.035f, tall * .75f), (.04f, tall));
            }
        }
    }).With(Counter(length: 6.6f, HotelStyles.Panelling), V(0, 0, 2)).Lit(V(0, 2.6f, 1.4f), Warm, power: 1.4f, range: 5),
        (bar, i) => bar.With(Stool(Red), V(i * 1.3f, 0, 2.85f)));

    public static Prop Aquarium { get; } = new Prop(s =>
    {
        s.Box(V(0, .45f, .4f), V(1.9f, .45f, .4f), Walnut);
        s.Box(V(0, 2.55f, .4f), V(1.9f, .1f, .4f), Brass);
        // Lasts to the end of the lambda, so the water, weeds and fish glow, while the base and
        // lid drawn before it do not.
        using var glow = s.With(Gloss.Glowing);
        s.Box(V(0, 1.68f, .33f), V(1.8f, .78f, .33f), (0x2070E0, 0x68E8F8), bevel: 0);
        for (var i = 0; i < 7; i++)
        {
            s.Blob(V(i * .52f - 1.5f, 1.1f, .66f), V(.07f, .35f + Jitter(i) * .14f, .03f), (0x14985C, Lime));
            // Odd fish are rolled by 180 degrees, which brings the tail from the right end to the
            // left. The body is an even blob, so being upside down does not show.
            using var fish = s.At(V(i * .48f - 1.45f, 1.85f + Jitter(i + 7) * .4f, .68f), roll: i % 2 * 180);
            s.Blob(default, V(.16f, .1f, .03f), i % 3 == 0 ? Pink : Gold);
            s.Blob(V(.17f, 0, 0), V(.05f, .11f, .02f), Orange);
        }
    }).Lit(V(0, 1.7f, 1.3f), 0x50D0FF, power: 1.4f, range: 5).Solid(width: 3.8f, height: 2.65f, depth: .8f, at: V(0, 0, .4f));

    public static Prop Stove { get; } = new Prop(s =>
    {
        s.Box(V(0, .52f, .48f), V(1.02f, .52f, .46f), Coat.Soft(Red), bevel: .05f);
        s.Box(V(0, 1.05f, .48f), V(1.04f, .03f, .48f), Night, bevel: 0);
        // The flue ends at 3.75 + .85 = 4.6, the kitchen's ceiling. It and the hood, which starts
        // at 2.58, stay outside the Solid, which is only 1.1 high.
        s.Box(V(0, 3.75f, .3f), V(.32f, .85f, .3f), Chrome, bevel: 0);
        s.Box(V(0, 2.75f, .5f), V(1.05f, .17f, .5f), (Steel, Chrome), bevel: .08f);
        foreach (var side in Sides)
        {
            s.Ball(V(side * .25f, .92f, .95f), radius: .05f, Cream);
            s.Ball(V(side * .75f, .92f, .95f), radius: .05f, Cream);
            s.Box(V(side * .5f, .46f, .94f), V(.42f, .3f, .02f), Chrome, bevel: 0);
            Pot(s, V(side * .52f, 1.08f, .52f), radius: .3f, height: side < 0 ? .48f : .24f, side < 0 ? Chrome : Copper);
            // Ends with each pass of the loop, so the second side's knobs, door and pot are not
            // drawn glowing.
            using var glow = s.With(Gloss.Glowing);
            s.Box(V(side * .5f, .44f, .96f), V(.31f, .17f, .012f), (0xFF6028, 0xFFC848), bevel: 0);
        }
    }).Lit(V(0, .6f, 1.4f), 0xFF8838, power: .9f, range: 2.6f).Solid(width: 2.1f, height: 1.1f, depth: 1, at: V(0, 0, .5f));

    public static Prop Fridge { get; } = new Prop(s =>
    {
        s.Box(V(0, 1.25f, .45f), V(.68f, 1.25f, .45f), Coat.Soft(0x88E0D8), bevel: .14f);
        s.Box(V(0, 1.62f, .9f), V(.6f, .02f, .012f), Steel, bevel: 0);
        s.Box(V(.45f, 1.2f, .94f), V(.04f, .26f, .04f), Chrome, bevel: 0);
        s.Box(V(.45f, 1.95f, .94f), V(.04f, .16f, .04f), Chrome, bevel: 0);
        s.Box(V(-.2f, 1.15f, .9f), V(.15f, .19f, .012f), Gold, bevel: 0);
    }).Solid(width: 1.4f, height: 2.5f, depth: .95f, at: V(0, 0, .47f));

    public static Prop Sink { get; } = new Prop(s =>
    {
        s.Box(V(0, .5f, .45f), V(1.2f, .5f, .43f), Coat.Soft(Teal), bevel: .04f);
        s.Box(V(0, 1.02f, .47f), V(1.25f, .04f, .47f), Chrome, bevel: 0);
        s.Tube(Chrome, Knot(.4f, 1, .12f, .04f), Knot(.4f, 1.55f, .16f, .04f), Knot(.4f, 1.6f, .42f, .04f), Knot(.4f, 1.42f, .5f, .04f));
        for (var i = 0; i < 7; i++)
        {
            s.Ball(V(.4f + Jitter(i) * .4f, 1.08f, .52f + Jitter(i + 9) * .2f), radius: .13f + Jitter(i + 4) * .04f, White);
            s.Lathe(V(-.7f + Jitter(i) * .03f, 1.06f + i * .07f, .5f), i % 3 == 0 ? Blue : White, around: 14, (.12f, 0), (.27f, .06f), (0, .04f));
        }
    }).Solid(width: 2.5f, height: 1.1f, depth: .95f, at: V(0, 0, .47f));

    public static Prop KitchenIsland { get; } = new Prop(s =>
    {
        s.Box(V(0, .5f, 0), V(1.6f, .5f, .75f), Coat.Soft(Teal), bevel: .04f);
        s.Box(V(0, 1.05f, 0), V(1.72f, .06f, .87f), Tint(Wood, .35f));
        Pot(s, V(1.1f, 1.1f, .2f), radius: .34f, height: .45f, Copper);
        s.Box(V(-.3f, 1.13f, -.3f), V(.45f, .025f, .3f), Cream, bevel: 0);
        s.Blob(V(-1.15f, 1.24f, .25f), V(.36f, .15f, .18f), Coat.Soft(0xF0A850));
        s.Rod(V(.2f, 1.1f, .45f), V(.2f, 1.28f, .45f), radius: .26f, Gold, around: 16);
        for (var i = 0; i < 3; i++)
        {
            s.Ball(V(i * .26f - .55f, 1.25f, -.3f + Jitter(i) * .12f), radius: .11f, i == 1 ? Lime : Red);
            foreach (var side in Sides)
            {
                s.Box(V(i * 1.02f - 1.02f, .52f, side * .75f), V(.44f, .36f, .02f), Tint(Teal, .25f), bevel: 0);
                s.Box(V(i * 1.02f - 1.02f, .76f, side * .79f), V(.14f, .025f, .025f), Brass, bevel: 0);
            }
        }
    }).Solid(width: 3.45f, height: 1.1f, depth: 1.75f);

    /// <summary>Hangs from the ceiling.</summary>
    public static Prop PanRack { get; } = new(s =>
    {
        s.Tube(Steel, Knot(-1.4f, -1.2f, 0, .04f), Knot(1.4f, -1.2f, 0, .04f));
        for (var i = -2; i <= 2; i++)
        {
            // Pans differ in size, but each hangs with its middle at -1.6 - radius, so the top
            // edge stays at -1.6 and meets the hook, which ends at -1.62.
            var radius = .24f + Jitter(i) * .06f;
            s.Box(V(i * .58f, -1.4f, 0), V(.03f, .22f, .02f), Night, bevel: 0);
            s.Rod(V(i * .58f, -1.6f - radius, -.04f), V(i * .58f, -1.6f - radius, .04f), radius, i % 2 == 0 ? Copper : Chrome, around: 18);
        }

        foreach (var side in Sides)
        {
            s.Tube(Steel, Knot(side * 1.4f, -1.2f, 0, .03f), Knot(side * 1.4f, 0, 0, .03f));
        }
    });

    public static Prop Boiler { get; } = new Prop(s =>
    {
        // Points are (radius, height) from the floor up; the last one takes the flue to the
        // laundry's ceiling.
        s.Lathe(default, Coat.Soft(Copper), around: 26, (.8f, 0), (.95f, .3f), (.95f, 1.4f), (.95f, 2.5f), (.7f, 3), (.22f, 3.2f), (.22f, 5.4f));
        s.Ring(V(0, .6f, 0), radius: .96f, thickness: .06f, Brass);
        s.Ring(V(0, 2.4f, 0), radius: .96f, thickness: .06f, Brass);
        s.Rod(V(0, 1.85f, .9f), V(0, 1.85f, 1.03f), radius: .26f, Cream, around: 20);
        s.Box(V(.05f, 1.92f, 1.04f), V(.025f, .12f, .012f), Red, bevel: 0);
        using var glow = s.With(Gloss.Glowing);
        s.Box(V(0, 1.05f, .93f), V(.3f, .18f, .05f), (0xFF6028, 0xFFD858), bevel: 0);
    }).Lit(V(0, 1, 1.5f), 0xFF8838, power: 1.6f, range: 4, halo: 1.4f).Round(radius: 1, height: 3.2f);

    public static Prop Hamper { get; } = new Prop(s =>
    {
        s.Box(V(0, .55f, 0), V(.7f, .38f, .48f), Coat.Soft(0xE8C890), bevel: .08f);
        s.Box(V(0, .92f, 0), V(.75f, .05f, .53f), Blue, bevel: 0);
        for (var i = 0; i < 4; i++)
        {
            s.Ball(V(Sides[i % 2] * .55f, .1f, Sides[i / 2] * .36f), radius: .1f, Night);
            s.Blob(V(Sides[i % 2] * .3f, 1.03f + Jitter(i) * .06f, Sides[i / 2] * .2f), V(.38f, .22f, .28f), Tint(Pick(i + 2), .55f));
        }
    }).Solid(width: 1.5f, height: 1.1f, depth: 1.05f);

    public static Prop SwimRing { get; } = new(s => Buoy(s, radius: .55f, Pink));

    public static Prop Lifebuoy { get; } = new(s =>
    {
        // Stands the flat ring up to face the room. Its tube reaches .42 * .32 = .134 from its
        // centre line, so .14 holds it just off the wall.
        using var upright = s.At(V(0, 0, .14f), pitch: 90);
        Buoy(s, radius: .42f, Red);
    });

    public static Prop Parasol { get; } = new(s =>
    {
        s.Lathe(default, Cream, around: 8, (.25f, 0), (.04f, .12f), (.04f, 3.2f));
        for (var i = 0; i < 20; i++)
        {
            // Each of the ten gores is drawn twice. The side value reverses u, so the second pass
            // covers the same cloth with the opposite winding and the canopy shows from above and
            // below.
            var (gore, side) = (i / 2, Sides[i % 2]);
            s.ExactSurface(columns: 1, rows: 3, (u, v) => Direction((gore + .5f + side * (u - .5f)) * 36) * 1.5f * (1 - v * .99f)
                + V(0, 2.5f + .6f * SinDeg(v * 90), 0), gore % 2 == 0 ? Orange : Cream);
        }
    });

    /// <summary>
    /// Despite its name, seats is the colour handed to Chair; the number of chairs stays 4. Plates
    /// and chairs both start at 45 degrees, so they line up.
    /// </summary>
    public static Prop DiningTable(int seats) => new Prop(s =>
    {
        // 4320 is 12 turns, which gives the cloth 12 folds. The (1 - v) factor fades them from the
        // hem, where the radius swings between .92 and 1.02, to a plain .92 at the table's edge.
        // The 38 columns leave about three to a fold; far fewer would lose the shape.
        s.Surface(columns: 38, rows: 2, (u, v) => Direction(u * 360) * (.92f + .05f * (1 - v) * (1 + CosDeg(u * 4320))) + V(0, .2f + v * .62f, 0),
            (0xE0C8D8, White));
        s.Lathe(V(0, .82f, 0), White, around: 38, (.92f, 0), (.86f, .02f), (0, .02f));
        s.Lathe(default, Walnut, around: 10, (.4f, 0), (.12f, .25f));
        for (var i = 0; i < 4; i++)
        {
            s.Lathe(Direction(45 + i * 90) * .6f + V(0, .845f, 0), (Brass, Cream), around: 14, (.2f, .03f), (.14f, .01f), (0, .01f));
        }
    }).With(Flowers, V(0, .84f, 0)).Ringed(Chair(seats), count: 4, radius: 1.15f, startYaw: 45).Round(radius: 1.3f, height: .9f);

    /// <summary>A rack against a wall, with a row of goods on each board.</summary>
    public static Prop Shelves(Action<Shape, int> goods) => new Prop(s =>
    {
        // The same loop sets the four posts, one on each pass, with board % 2 and board / 2
        // choosing the corner. It must stay at four passes, as board / 2 may only be 0 or 1.
        for (var board = 0; board < 4; board++)
        {
            s.Box(V(0, .2f + board * .68f, .32f), V(1.12f, .035f, .3f), Chrome, bevel: 0);
            s.Box(V(Sides[board % 2] * 1.1f, 1.25f, .32f + Sides[board / 2] * .28f), V(.04f, 1.25f, .04f), Steel, bevel: 0);
            for (var i = 0; i < 4; i++)
            {
                using var place = s.At(V(i * .52f - .78f, .235f + board * .68f, .34f));
                // Draws one item at the origin, which s.At has moved to the board's top at .2 +
                // .035. Seeds run from 0 to 15 over the rack.
                goods(s, board * 4 + i);
            }
        }
    }).Solid(width: 2.3f, height: 2.5f, depth: .65f, at: V(0, 0, .32f));

    public static void Jars(Shape s, int seed)
    {
        var tall = .36f + Jitter(seed) * .1f;
        s.Lathe(default, Coat.Soft(Pick(seed)), around: 11, (.16f, 0), (.19f, tall * .5f), (.14f, tall));
        s.Lathe(V(0, tall, 0), Cream, around: 11, (.16f, 0), (.15f, .06f), (0, .07f));
    }

    public static void Towels(Shape s, int seed)
    {
        // Even seeds give two towels and odd ones three, tinted .2, .7, .2 so that the layers
        // stand apart.
        for (var i = 0; i < 2 + seed % 2; i++)
        {
            s.Box(V(Jitter(seed + i) * .02f, .075f + i * .15f, 0), V(.22f, .068f, .22f), Coat.Soft(Tint(Pick(seed), i % 2 * .5f + .2f)), bevel: 0);
        }
    }

    public static Prop Produce(int color) => Crate(size: .8f).With(new Prop(s =>
    {
        for (var i = 0; i < 5; i++)
        {
            s.Ball(Direction(i * 90 + 45) * (i < 4 ? .23f : 0) + V(0, i < 4 ? .88f : 1.06f, 0), radius: .17f, Coat.Soft(color));
        }
    }));

    public static Prop WashingMachine(int load) => new Prop(s =>
    {
        s.Box(V(0, .95f, .6f), V(.84f, .95f, .58f), Coat.Soft(Enamel), bevel: .09f);
        s.Box(V(0, 1.66f, 1.18f), V(.7f, .12f, .015f), Blue, bevel: 0);
        s.Ball(V(.5f, 1.66f, 1.2f), radius: .08f, Gold);
        s.Ball(V(.25f, 1.66f, 1.2f), radius: .06f, Red);
        // The pitch turns +Y out of the front, so the ring and the glass, built around Y, face the
        // room. +Z then points down, and the load at .16 lies low in the drum.
        using var door = s.At(V(0, .82f, 1.18f), pitch: 90);
        s.Ring(default, radius: .52f, thickness: .08f, Steel);
        using var glow = s.With(Gloss.Glowing);
        s.Lathe(default, (0x2448A8, 0x78D0FF), around: 20, (.48f, 0), (.3f, .06f), (0, .08f));
        s.Blob(V(.08f, .06f, .16f), V(.28f, .05f, .17f), load);
    }).Solid(width: 1.75f, height: 1.9f, depth: 1.25f, at: V(0, 0, .62f));

    public static Prop Pipes(float length) => new(s =>
    {
        foreach (var (y, radius, color) in new[] { (0, .15f, Red), (.45f, .11f, Blue) })
        {
            s.Tube(color, Along((int)length * 2, t => Knot((t - .5f) * length, y, .25f, radius)));
            // Collars start 1.5 from one end: for a length of 20 they run from -8.5 to 8 in steps
            // of 3.3, six on each pipe.
            for (var x = 1.5f - length / 2; x < length / 2; x += 3.3f)
            {
                s.Rod(V(x - .08f, y, .25f), V(x + .08f, y, .25f), radius + .05f, Chrome);
            }
        }
    });

    /// <summary>Runs overhead from the origin along +Z.</summary>
    public static Prop WashingLine(float length) => new(s =>
    {
        // A parabola that is 0 at both ends and -.5 in the middle, whatever the length.
        Vector3 Rope(float z) => V(0, -2 * z / length * (1 - z / length), z);
        s.Tube(Cream, Along(steps: 14, t => Knot(Rope(t * length), .025f)));
        // Two passes make the two faces of one sheet. A length of 14 gives 8 * 2 - 2 = 14 passes,
        // so 7 sheets, the last centred at 12.1. Below a length of 3.4 no sheet is hung.
        for (var i = 0; i < (int)(length / 1.7f) * 2 - 2; i++)
        {
            var (sheet, side) = (i / 2, Sides[i % 2]);
            // The edge at v = 1 follows the rope, and the ripple grows towards the free edge at v
            // = 0. Reversing u turns the winding, as in Parasol.
            s.ExactSurface(columns: 4, rows: 2, (u, v) => Rope(1.9f + sheet * 1.7f + side * (u - .5f) * 1.2f)
                + V((1 - v) * .08f * SinDeg(side * (u - .5f) * 540), (v - 1) * (.95f + Jitter(sheet) * .2f), 0), Tint(Pick(sheet), .4f));
        }
    });

    public static Prop PoolWater(float length, float width) => new Prop(s =>
    {
        foreach (var side in Sides)
        {
            // The long strips run .34 past the water and cover the corners. The short ones are
            // .002 lower, so where they overlap no two tops share a height and flicker.
            s.Box(V(0, 0, side * (width / 2 + .14f)), V(length / 2 + .34f, .04f, .2f), White, bevel: 0);
            s.Box(V(side * (length / 2 + .14f), 0, 0), V(.2f, .038f, width / 2), White, bevel: 0);
        }
    }).Shows(Patterns.Water(opacity: .7f), V(0, -.22f, 0), length, width, pitch: -90, tiled: true);

    public static Prop Lounger(int color) => new Prop(s =>
    {
        s.Box(V(0, .16f, .1f), V(.42f, .16f, .95f), White, bevel: .05f);
        s.Blob(V(0, .38f, .35f), V(.42f, .1f, .72f), Coat.Soft(color), squareness: 4);
        // The pitch lifts the -Z end, and both the cushion and the pillow below are drawn inside
        // it, so they lean together.
        using var back = s.At(V(0, .36f, -.3f), pitch: 42);
        s.Blob(V(0, 0, -.45f), V(.42f, .1f, .5f), Coat.Soft(color), squareness: 4);
        s.Blob(V(0, .12f, -.72f), V(.28f, .08f, .14f), Cream);
    }).Solid(width: .9f, height: .7f, depth: 2.1f);

    /// <summary>A changing hut against a wall.</summary>
    public static Prop Cabin(int color) => new Prop(s =>
    {
        for (var i = 0; i < 7; i++)
        {
            // Seven planks .26 wide meet edge to edge from -.91 to .91; the odd count puts the
            // chosen colour at both ends.
            s.Box(V(i * .26f - .78f, 1.2f, .5f), V(.13f, 1.2f, .5f), i % 2 == 0 ? color : Cream, bevel: 0);
        }

        s.Box(V(0, 1.05f, 1.01f), V(.42f, 1, .03f), Shade(color, .35f), bevel: 0);
        s.Ball(V(.28f, 1.1f, 1.06f), radius: .06f, Brass);
        using var roof = s.At(V(0, 2.4f, .52f), yaw: 90);
        s.Slab(halfThickness: .6f, Red, (-1.08f, 0), (1.08f, 0), (0, .7f));
    }).Solid(width: 1.85f, height: 3, depth: 1.05f, at: V(0, 0, .52f));

    /// <summary>
    /// The body scales with radius and height, but the lid and knob add a fixed .18 on top, however
    /// small the pot.
    /// </summary>
    private static void Pot(Shape s, Vector3 at, float radius, float height, int color) => s.Lathe(at, Coat.Soft(color), around: 18,
        (radius * .9f, 0), (radius, height * .2f), (radius, height), (radius * 1.08f, height + .02f), (.05f, height + .1f), (.06f, height + .17f), (0, height + .18f));

    private static void Buoy(Shape s, float radius, int color)
    {
        // Eight pieces of 45 degrees close the ring, and the even count lets the two colours
        // alternate all the way round.
        for (var i = 0; i < 8; i++)
        {
            using var turned = s.At(yaw: i * 45);
            // The radius is that of the tube's centre line, with a tube .32 as thick, so a ring of
            // .55 reaches out to .726.
            s.Surface(columns: 3, rows: 10, (u, v) => Direction(u * 45) * (radius - radius * .32f * CosDeg(v * 360))
                - V(0, radius * .32f * SinDeg(v * 360), 0), i % 2 == 0 ? color : White);
        }
    }
}
