/*
 * Builds the props that Industry sets about its yard. Each is a lambda that adds shapes to a
 * Shape, with chained calls on the Prop giving it solids and, for some, a light. Shapes and solids
 * are separate sets of numbers, so a changed size has to be changed in both; MinimapArt draws from
 * the solids. Boxes take a centre and half extents, while Solid takes full sizes, as Container
 * shows: half extents of 3, 1.3 and 1.2 against 6, 2.6 and 2.4. A scope opened with At or With
 * governs the shapes added until it is disposed.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Places.IndustryStyles;

namespace Vantorrow.Content.Places;

/// <summary>The works of the yard: tanks, pipe racks, a conveyor, a gantry crane, shipping containers and what lies about.</summary>
public static class IndustryProps
{
    private const int Rubber = 0x34304C;
    private const int Flame = 0xFF9C2C;

    /// <summary>A storage tank on a ring footing, banded in colour, with a caged ladder up one side (at -Z) and a domed top.</summary>
    public static Prop Tank(float radius, float height, int body, int band) => new Prop(s =>
    {
        // Profile points are pairs of radius and height. The footing's last point turns in to the
        // shell's radius at .4, which is where the shell starts.
        s.Lathe(default, Steel, around: 20, (radius + .3f, 0), (radius + .3f, .4f), (radius, .4f));
        // The profile ends at radius 0, which closes the dome at its crown.
        s.Lathe(V(0, .4f, 0), (Shade(body, .3f), Tint(body, .1f)), around: 24, (radius, 0), (radius, height), (radius * .85f, height + radius * .22f),
            (radius * .4f, height + radius * .34f), (0, height + radius * .36f));
        // The first two bands overlap and read as one broad band: at height 10 they cover 3 to 3.6
        // and 3.4 to 4. The third stands alone from 7.2.
        foreach (var y in new[] { height * .3f, height * .34f, height * .72f })
        {
            // The extra .04 of radius holds the band proud of the shell, which would otherwise
            // share its surface.
            s.Lathe(V(0, y, 0), band, around: 24, (radius + .04f, 0), (radius + .04f, height * .06f));
        }

        // The ladder's plane lies .35 outside the shell, just beyond the footing's .3, so its
        // rails pass clear of the ring.
        using (s.At(V(0, 0, -radius - .35f)))
        {
            foreach (var side in Sides)
            {
                s.Rod(V(side * .3f, .4f, 0), V(side * .3f, height + .6f, 0), .04f, Girder, around: 6);
            }

            for (var y = .8f; y < height; y += .5f)
            {
                s.Rod(V(-.3f, y, 0), V(.3f, y, 0), .025f, Girder, around: 4);
            }

            // The cage starts at 2.5, above head height. A tank 8 high gets hoops at 2.5, 3.9, 5.3
            // and 6.7.
            for (var y = 2.5f; y < height; y += 1.4f)
            {
                // Set .25 outward with a radius of .45, a hoop comes back only .2 behind the
                // ladder and so stops short of the shell, .35 away.
                s.Ring(V(0, y, -.25f), radius: .45f, thickness: .03f, Girder);
            }
        }

        s.Ring(V(0, height + .4f, 0), radius: radius * .9f, thickness: .05f, Girder);
    }).Round(radius: radius + .3f, height: height + 1);

    /// <summary>Three pipes on T-frames, standing against a wall (at z = 0) and running along X.</summary>
    public static Prop PipeRack(float length) => new Prop(s =>
    {
        // One frame for each full 6 m and one more to close the row. A length of 30 gives 6
        // frames, from -15 to 15 in steps of 6. The length must be at least 6, because a single
        // frame would make the divisor below zero.
        var frames = (int)(length / 6) + 1;
        for (var i = 0; i < frames; i++)
        {
            var x = -length / 2 + i * length / (frames - 1);
            s.Box(V(x, 2.5f, .9f), V(.14f, 2.5f, .14f), Girder, bevel: .03f);
            s.Box(V(x, 5.05f, .8f), V(.16f, .12f, .9f), Girder, bevel: .03f);
            s.Box(V(x, 3.3f, .8f), V(.12f, .1f, .8f), Girder, bevel: .03f);
        }

        (float Y, float Z, float Radius, int Color)[] runs = [(5.45f, .5f, .28f, Pipe), (5.5f, 1.3f, .22f, Gold), (3.65f, .6f, .24f, Red), (3.6f, 1.25f, .18f, TankPaint)];
        // A run's height is roughly the top of its crossbar plus its own radius: 5.05 + .12 + .28
        // = 5.45 for the first, so a thicker pipe must also be raised.
        foreach (var (y, z, radius, color) in runs)
        {
            s.Rod(V(-length / 2 - .3f, y, z), V(length / 2 + .3f, y, z), radius, (Shade(color, .2f), color), around: 12);
            // Starting 1.5 in and stepping by 3 keeps the collars off the frames: at length 30
            // they fall at -13.5, -10.5 and -7.5, with frames at -15 and -9.
            for (var x = -length / 2 + 1.5f; x < length / 2; x += 3)
            {
                s.Lathe(V(x, y, z), Shade(color, .3f), around: 12, (radius + .05f, -.1f), (radius + .05f, .1f));
            }
        }

        // A valve wheel at one end, within reach.
        using var wheel = s.At(V(-length / 2 + 1, 1.3f, 1.1f), pitch: 90);
        // A ring lies flat unless turned, as the tank's hoops do, so the pitch of 90 stands the
        // wheel upright. The scope lasts to the end of the lambda, and a shape added below would
        // be tilted with it.
        s.Ring(default, radius: .3f, thickness: .04f, Red);
        s.Rod(V(0, 0, 0), V(0, 0, -.25f), .04f, Steel, around: 6);
    }).Solid(width: length, height: 5.2f, depth: 1.2f, at: V(0, 0, .9f));

    /// <summary>A belt on legs along X, with rollers, boxes riding it, and a hooded machine at its +X end.</summary>
    public static Prop Conveyor(float length) => new Prop(s =>
    {
        // The length is that of the belt alone; the machine adds another 2.4 beyond +X.
        var half = length / 2;
        for (var x = -half + .5f; x < half; x += 2.5f)
        {
            foreach (var side in Sides)
            {
                s.Box(V(x, .5f, side * .6f), V(.07f, .5f, .07f), Steel, bevel: .02f);
            }
        }

        s.Box(V(0, 1.05f, 0), V(half, .1f, .72f), Girder, bevel: .04f);
        s.Box(V(0, 1.18f, 0), V(half - .1f, .04f, .6f), Rubber, bevel: .02f);
        foreach (var side in Sides)
        {
            s.Box(V(0, 1.3f, side * .7f), V(half, .07f, .04f), Hazard, bevel: .02f);
        }

        // One box to each full 2.2 m. The first stands 1.2 in from the -X end, which leaves the
        // last one's centre at least 1 m short of the machine.
        for (var i = 0; i < (int)(length / 2.2f); i++)
        {
            var size = .32f + Jitter(i) * .08f;
            // Size is the box's half height, so adding it to 1.22, the top of the belt (1.18 +
            // .04), rests the box on the belt whatever its size.
            s.Box(V(-half + 1.2f + i * 2.2f, 1.22f + size, Jitter(i + 4) * .15f), V(size * 1.2f, size, size), (Shade(Wood, .2f), Tint(Wood, .25f)), bevel: .05f);
        }

        // The machine is 1.2 to each side of this point, so its near face meets the belt's end.
        // The second Solid repeats the offset, and the two must move together.
        using var machine = s.At(V(half + 1.2f, 0, 0));
        s.Box(V(0, 1.5f, 0), V(1.2f, 1.5f, 1.2f), (Shade(Pipe, .3f), Pipe), bevel: .12f);
        s.Box(V(-1.1f, 1.7f, 0), V(.2f, .6f, .75f), Night, bevel: .04f);
        s.Lathe(V(0, 3, 0), Steel, around: 4, (1, 0), (.5f, .9f), (.4f, 1.2f));
        // Everything added from here on glows, so unlit parts of the machine belong above this
        // line.
        using var glow = s.With(Gloss.Glowing);
        s.Box(V(.3f, 2.2f, -1.22f), V(.5f, .3f, .02f), (Lime, 0xD8FF9C), bevel: 0);
        s.Ball(V(-.5f, 2.6f, -1.22f), .1f, Red);
        s.Ball(V(-.2f, 2.6f, -1.22f), .1f, Gold);
    }).Solid(width: length, height: 1.4f, depth: 1.5f).Solid(width: 2.4f, height: 3, depth: 2.4f, at: V(length / 2 + 1.2f, 0, 0));

    /// <summary>A shipping container, ribbed, doors at +X, its top walkable.</summary>
    public static Prop Container(int color) => new Prop(s =>
    {
        Coat coat = (Shade(color, .22f), color);
        // The top comes at 2.6, the height at which Industry sets the upper containers of its
        // stacks.
        s.Box(V(0, 1.3f, 0), V(3, 1.3f, 1.2f), coat, bevel: .06f);
        for (var x = -2.7f; x <= 2.7f; x += .45f)
        {
            foreach (var side in Sides)
            {
                s.Box(V(x, 1.3f, side * 1.21f), V(.08f, 1.15f, .03f), Shade(color, .12f), bevel: .02f);
            }
        }

        foreach (var side in Sides)
        {
            // Each leaf spans .03 to 1.17 from the middle, leaving a narrow seam between the
            // doors.
            s.Box(V(3.02f, 1.3f, side * .6f), V(.03f, 1.2f, .57f), Shade(color, .08f), bevel: .02f);
            s.Rod(V(3.08f, .2f, side * .25f), V(3.08f, 2.4f, side * .25f), .04f, Steel, around: 6);
        }

        // The ribs reach 1.24 out, and the panel begins just there (1.26 - .02), so they do not
        // cut through it.
        s.Box(V(-1.5f, 1.6f, -1.26f), V(1, .3f, .02f), White, bevel: 0);
    }).Solid(width: 6, height: 2.6f, depth: 2.4f, walkable: true);

    /// <summary>A portal crane over the yard: two braced legs at ±<paramref name="span"/>/2 on X, a box girder 13 m up, and a hook.</summary>
    public static Prop Gantry(float span) => new Prop(s =>
    {
        const float top = 13;
        var half = span / 2;
        foreach (var side in Sides)
        {
            // Sides serves twice, for the two legs along X and for the two posts of each leg along
            // Z.
            foreach (var end in Sides)
            {
                s.Box(V(side * half, top / 2, end * 1.6f), V(.35f, top / 2, .35f), (Shade(Gold, .25f), Gold), bevel: .06f);
            }

            s.Box(V(side * half, .4f, 0), V(.7f, .4f, 2.4f), Steel, bevel: .06f);
            // With top at 13 the braces come at 2.5, 5.7 and 8.9; the next, at 12.1, would be past
            // the limit of 12.
            for (var y = 2.5f; y < top - 1; y += 3.2f)
            {
                s.Box(V(side * half, y, 0), V(.18f, .18f, 1.5f), Shade(Gold, .15f), bevel: .03f);
            }

            s.Box(V(side * half, top + .5f, 0), V(.6f, .5f, 2), (Shade(Gold, .2f), Gold), bevel: .06f);
        }

        s.Box(V(0, top + .5f, 0), V(half + .5f, .8f, .7f), (Shade(Girder, .25f), Girder), bevel: .08f);
        for (var x = -half + 2; x < half - 1; x += 3)
        {
            s.Box(V(x, top + .5f, .72f), V(1.1f, .55f, .02f), Hazard, bevel: 0);
        }

        // Ropes, block and hook are measured down from the trolley at 12.4, so the hook's lowest
        // knot, at -7.1, hangs 5.3 above the ground. Only the legs are given solids, which leaves
        // the way under the girder open.
        using var trolley = s.At(V(half * .3f, top - .6f, 0));
        s.Box(default, V(1.1f, .4f, 1), Steel, bevel: .06f);
        s.Rod(V(-.2f, 0, 0), V(-.2f, -5.5f, 0), .04f, Night, around: 4);
        s.Rod(V(.2f, 0, 0), V(.2f, -5.5f, 0), .04f, Night, around: 4);
        s.Box(V(0, -5.8f, 0), V(.45f, .3f, .3f), Hazard, bevel: .06f);
        s.Tube(Steel, Knot(0, -6.1f, 0, .1f), Knot(0, -6.7f, 0, .1f), Knot(.35f, -7.1f, 0, .09f), Knot(.35f, -6.6f, 0, .07f));
    }).Solid(width: 1.1f, height: 13, depth: 4.4f, at: V(-span / 2, 0, 0)).Solid(width: 1.1f, height: 13, depth: 4.4f, at: V(span / 2, 0, 0));

    /// <summary>A lattice mast with a pair of lamps that turn toward +Z.</summary>
    public static Prop FloodMast { get; } = new Prop(s =>
    {
        const float top = 9;
        s.Lathe(default, Steel, around: 10, (.3f, 0), (.25f, .3f), (.14f, .4f), (.1f, top));
        // The lamps hang in the head's tilted frame. Industry turns each mast so that its +Z
        // points at the middle of the yard.
        using var head = s.At(V(0, top, .2f), pitch: 30);
        s.Box(default, V(.9f, .15f, .12f), Night, bevel: .03f);
        using var glow = s.With(Gloss.Glowing);
        foreach (var side in Sides)
        {
            s.Box(V(side * .45f, -.2f, .1f), V(.35f, .25f, .06f), (Cream, White), bevel: .04f);
        }
    }).Round(radius: .3f, height: 9).Lit(V(0, 8.5f, 1.2f), 0xFFE0A8, power: 1.6f, range: 14, halo: 3);

    /// <summary>A steel drum for oil, standing or on its side.</summary>
    public static Prop Drum(int color) => new Prop(s =>
    {
        // The last point, at radius 0, closes the lid; the underside has no such point.
        s.Lathe(default, (Shade(color, .2f), color), around: 14, (.3f, 0), (.32f, .05f), (.32f, .88f), (.3f, .92f), (0, .92f));
        s.Lathe(V(0, .3f, 0), Shade(color, .3f), around: 14, (.33f, 0), (.33f, .04f));
        s.Lathe(V(0, .6f, 0), Shade(color, .3f), around: 14, (.33f, 0), (.33f, .04f));
    }).Round(radius: .33f, height: .92f);

    /// <summary>A roller shutter let into a shed wall, with its number over it: something to look at, not a way out.</summary>
    public static Prop Shutter(string number) => new Prop(s =>
    {
        s.Box(V(0, 2.6f, .05f), V(2.6f, 2.6f, .05f), (0x8C94B8, 0xB8C0DC), bevel: 0);
        for (var y = .3f; y < 5.2f; y += .3f)
        {
            // The slats stand at .09 to .13, partly sunk in the slab, whose face is at .1.
            s.Box(V(0, y, .11f), V(2.55f, .03f, .02f), 0x7C84A8, bevel: 0);
        }

        foreach (var side in Sides)
        {
            s.Box(V(side * 2.75f, 2.8f, .15f), V(.18f, 2.8f, .15f), Hazard, bevel: .04f);
        }

        s.Box(V(0, 5.6f, .2f), V(2.95f, .25f, .2f), Girder, bevel: .04f);
    }).With(Fixtures.Sign(number, height: .8f, board: Night, letters: Hazard), V(0, 6.5f, .1f));

    /// <summary>The mouth of a furnace let into a shed wall (at z = 0): a brick hood round a door of glowing metal.</summary>
    public static Prop Furnace { get; } = new Prop(s =>
    {
        const int Brick = 0xA84848;
        s.Box(V(0, 2.2f, .4f), V(2.4f, 2.2f, .4f), (Shade(Brick, .35f), Brick), bevel: .12f);
        s.Lathe(V(0, 4.4f, .4f), Steel, around: 4, (1.7f, 0), (.9f, 1.6f), (.7f, 3.4f), (.8f, 3.6f));
        s.Box(V(0, 1.7f, .84f), V(1.6f, 1.5f, .06f), Night, bevel: .04f);
        using var glow = s.With(Gloss.Glowing);
        // Smaller than the dark frame by .25 all round and .03 proud of it, so the frame shows as
        // a rim.
        s.Box(V(0, 1.6f, .9f), V(1.35f, 1.25f, .03f), (0xFF5A1E, 0xFFD060), bevel: 0);
        for (var i = 0; i < 4; i++)
        {
            s.Box(V(-1 + i * .66f, .16f, 1.05f), V(.22f, .06f, .18f), (Flame, Gold), bevel: .03f);
        }
    }).Solid(width: 4.8f, height: 4.4f, depth: .8f).Lit(V(0, 1.8f, 2), 0xFF8A3C, power: 2.2f, range: 9, halo: 3.2f);

    /// <summary>A band of factory windows, lit from inside.</summary>
    public static Prop Windows { get; } = new(s =>
    {
        s.Box(V(0, 0, .04f), V(3.4f, .9f, .04f), Night, bevel: 0);
        using var glow = s.With(Gloss.Glowing);
        for (var i = 0; i < 6; i++)
        {
            // Panes 1 and 4 take the deeper amber, so the row does not look evenly lit. The band
            // is centred on its own origin, so it is hung by its middle.
            s.Box(V(-2.85f + i * 1.14f, 0, .09f), V(.48f, .75f, .02f), i % 3 == 1 ? (0xFFB860, 0xFFE0A0) : (0xFFD890, 0xFFF4D0), bevel: 0);
        }
    });
}
