/*
 * Models each shoe on a ShoeLast, with panels and sole laid on the form and a shaft, wheels or
 * ornaments added in plain coordinates. Trainer and Helicopter share one private builder, while
 * Collar and Bow serve several shoes. The toe points along +z and the ground lies at height 0.
 * Where a shape does not show trim, the builders drop small parts or put one simple solid in place
 * of several.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

/// <summary>The nextbots' footwear. Every collar is centred over one spot, so that any neck fits any shoe.</summary>
public static class Shoes
{
    /// <summary>
    /// A shoe modelled with its collar elsewhere shifts itself by the difference: the boot's is at
    /// -.42, so it moves by -.45 + .42 = -.03. Skate and trainer put theirs here directly.
    /// </summary>
    public const float CollarZ = -.45f;

    /// <summary>The right rotor's hub on the flying shoe.</summary>
    public static readonly Vector3 RotorHub = V(1.05f, 1.11f, -.3f);

    public static void Trainer(Shape s) => Trainer(s, color: Orange, trim: Blue);

    public static void Boot(Shape s)
    {
        const int leather = 0xE09A3C;
        using var centred = s.At(V(0, 0, CollarZ + .42f));
        var last = new ShoeLast(s, halfLength: .98f, (.46f, .28f, 1), (.48f, .28f, 1.05f), (.48f, .28f, .9f), (.55f, .28f, .78f),
            (.56f, .3f, .86f));
        last.Panel((Shade(leather, .2f), leather));
        using (s.With(Gloss.Shiny))
        {
            last.Panel(Chrome, from: .78f, lift: .025f);
        }

        last.Seam(Walnut, along: .78f, radius: .035f);
        // With trim the sole stops at -.17, for the lugs below it reach the ground; without them
        // it goes down to -.28, which cancels the sections' base of .28.
        last.Sole(Walnut, bottom: s.ShowsTrim ? -.17f : -.28f, top: .04f, grow: .07f);
        last.Laces(Red, from: .54f, to: .68f, count: 2);
        s.Lathe(V(0, .55f, -.42f), (Shade(leather, .2f), leather), around: 16, (.47f, 0), (.43f, .35f), (.45f, .72f));
        Collar(s, V(0, 1.28f, -.42f), radius: .42f, Cream);
        if (!s.ShowsTrim)
        {
            return;
        }

        // Seven lugs, from .06 to .948, each taking its width from the form at its own place with
        // a lift of .08, so the row follows the shoe's outline.
        for (float along = .06f; along < 1; along += .148f)
        {
            s.Box(V(0, .08f, last.On(along, 0).Z), half: V(last.On(along, 0, .08f).X, .08f, .1f), Night, bevel: .025f);
        }

        foreach (float y in new[] { .98f, 1.12f })
        {
            s.Tube(Red, Knot(-.2f, y, -.04f, .036f), Knot(0, y, .06f, .042f), Knot(.2f, y, -.04f, .036f));
        }
    }

    public static void Heel(Shape s)
    {
        const int patent = 0xF5246E;
        using var centred = s.At(V(0, 0, CollarZ + .52f));
        s.Finish = Gloss.Shiny;
        // The bases fall from .78 at the heel to .1 at the toe, which makes the arch. The lathed
        // heel below has to reach up to the first of them, hence its height of .76.
        var last = new ShoeLast(s, halfLength: 1, (.36f, .78f, 1.3f), (.38f, .66f, 1.22f), (.36f, .3f, .84f), (.44f, .1f, .5f),
            (.2f, .1f, .3f));
        last.Panel((Shade(patent, .15f), patent));
        last.Sole(Night, bottom: -.09f, top: .02f, grow: .03f);
        s.Lathe(V(0, 0, -.76f), (Orange, Gold), around: 12, (0, 0), (.08f, 0), (.07f, .35f), (.13f, .58f), (.24f, .76f));
        var bow = last.On(.7f, .5f, lift: .06f);
        foreach (int side in Sides)
        {
            using var loop = s.At(bow, pitch: 29, roll: side * 14);
            s.Blob(V(side * .19f, 0, 0), V(.18f, .08f, .14f), Cream, squareness: 2.6f);
        }

        s.Ball(bow + V(0, .03f, .03f), radius: .1f, Teal);
        Collar(s, V(0, 1.2f, -.52f), radius: .27f, Gold);
    }

    public static void Clown(Shape s)
    {
        using var centred = s.At(V(0, 0, CollarZ + .6f));
        s.Finish = Gloss.Shiny;
        var last = new ShoeLast(s, halfLength: 1.15f, (.36f, .16f, .88f), (.38f, .16f, .84f), (.4f, .16f, .6f), (.64f, .17f, .92f),
            (.66f, .26f, 1));
        // This panel ends where the next begins, at .56, and the seam at the same place covers
        // their joint; the three values have to change together.
        last.Panel(Red, to: .56f);
        last.Panel((Blend(Gold, Orange, .4f), Gold), from: .56f);
        last.Seam(White, along: .56f, radius: .04f);
        last.Sole(Cream, bottom: -.16f, top: .03f, grow: .05f);
        // One ring stands in for the eight balls round the ankle, and the spots and bow are left
        // out.
        if (!s.ShowsTrim)
        {
            s.Ring(V(0, .9f, -.6f), radius: .33f, thickness: .13f, White);
            return;
        }

        foreach (var (along, across) in new[] { (.68f, .2f), (.7f, .5f), (.83f, .34f), (.86f, .09f), (.95f, .5f), (.965f, .2f) })
        {
            // Each spot is drawn again at 1 - across, on the other side. The colour goes by the
            // listed across, so the .2 spot and its twin at .8 are both pink.
            last.Spot(across < .3f ? Pink : Blue, along, across);
            last.Spot(across < .3f ? Pink : Blue, along, 1 - across);
        }

        Bow(s, last.On(.46f, .5f, lift: .14f), Lime);
        for (int i = 0; i < 8; i++)
        {
            // Balls 45 degrees apart on a .33 circle have centres about .25 apart, less than their
            // .3 width, so they merge into a closed ring.
            s.Ball(V(0, .9f, -.6f) + Direction(i * 45) * .33f, radius: .15f, i % 2 == 0 ? White : Blue);
        }
    }

    public static void Skate(Shape s)
    {
        var last = new ShoeLast(s, halfLength: .95f, (.42f, .46f, 1.15f), (.45f, .46f, 1.15f), (.45f, .44f, 1), (.48f, .42f, .84f),
            (.44f, .44f, .84f));
        last.Panel(Coat.Soft(Violet));
        last.Panel(Pink, from: .8f, lift: .02f);
        last.Sole(Cream, bottom: -.1f, top: .04f, grow: .05f);
        last.Piping(Gold, length: .7f, across: .42f, radius: .04f);
        last.Laces(Lime, from: .52f, to: .72f, count: 3);
        s.Lathe(V(0, .8f, CollarZ), Violet, around: 16, (.43f, 0), (.38f, .42f));
        Collar(s, V(0, 1.22f, CollarZ), radius: .36f, Pink);
        s.Finish = Gloss.Shiny;
        foreach (float z in new[] { -.55f, .5f })
        {
            if (!s.ShowsTrim)
            {
                // The axle's height equals the wheel's radius, so the wheels touch the ground at
                // 0. Without trim, one wide roller does for the axle and both wheels.
                s.Rod(V(-.5f, .22f, z), V(.5f, .22f, z), radius: .22f, Teal);
                continue;
            }

            s.Rod(V(-.6f, .22f, z), V(.6f, .22f, z), radius: .08f, Gold);
            foreach (int side in Sides)
            {
                s.Rod(V(side * .3f, .22f, z), V(side * .56f, .22f, z), radius: .22f, (Teal, Tint(Teal)), around: 16);
            }
        }
    }

    public static void Helicopter(Shape s)
    {
        Trainer(s, color: Blue, trim: Red);
        foreach (int side in Sides)
        {
            // A stretch by -1 mirrors what is drawn, so both arms are written with the right
            // side's coordinates, RotorHub among them.
            using var mirror = s.Stretched(x: side);
            s.Tube(Steel, Knot(.4f, .55f, -.3f, .07f), Knot(.9f, .6f, -.3f, .06f), Knot(1.05f, .95f, -.3f, .06f));
            if (s.ShowsTrim)
            {
                s.Blob(RotorHub - V(0, .16f, 0), V(.14f, .18f, .14f), Red);
            }
        }
    }

    /// <summary>Three blades round the origin.</summary>
    public static void Rotor(Shape s)
    {
        for (int i = 0; i < 3; i++)
        {
            using var blade = s.At(yaw: i * 120, roll: 17);
            if (s.ShowsTrim)
            {
                s.Blob(V(0, 0, .3f), V(.11f, .03f, .29f), Gold, squareness: 2.6f);
            }
            else
            {
                s.Box(V(0, 0, .3f), half: V(.1f, .02f, .29f), Gold, bevel: 0);
            }
        }

        using var blur = s.With(Gloss.Glowing, outline: false);
        for (int i = 0; i < 3 && s.Detail > .7f; i++)
        {
            // Each streak spans from 14 to 83 degrees away from its blade and thins from .0286 to
            // .0026 on the way.
            s.Tube(0xDDF2FF, Along(8, t => Knot(Direction(i * 120 - 14 - t * 69) * .56f, .026f * (1.1f - t))));
        }
    }

    private static void Trainer(Shape s, int color, int trim)
    {
        var last = new ShoeLast(s, halfLength: 1.02f, (.42f, .2f, 1.02f), (.46f, .2f, 1), (.47f, .2f, .86f), (.52f, .2f, .62f),
            (.5f, .26f, .62f));
        last.Panel(Coat.Soft(color));
        last.Panel(Cream, from: .8f, lift: .02f);
        last.Seam(White, along: .8f, radius: .025f);
        last.Sole(White, bottom: -.16f, top: .06f, grow: .06f);
        last.Laces(White, from: .5f, to: .72f, count: 3);
        last.Piping(trim, length: .72f, across: .455f, radius: .04f);
        last.Piping(Cream, length: .62f, across: .4f, radius: .032f);
        s.Lathe(V(0, .6f, CollarZ), color, around: 16, (.44f, 0), (.37f, .42f));
        Collar(s, V(0, 1.02f, CollarZ), radius: .35f, Cream);
        if (s.ShowsTrim)
        {
            last.Sole(trim, bottom: -.2f, top: -.1f, grow: .075f);
            Bow(s, V(0, .98f, .1f), White);
            using var tongue = s.At(V(0, 1.02f, -.02f), pitch: -14);
            s.Blob(default, V(.23f, .22f, .06f), trim, squareness: 2.6f);
        }
    }

    private static void Collar(Shape s, Vector3 at, float radius, int color)
    {
        s.Ring(at, radius, thickness: .085f, color);
        // Closes the opening with a dark disc, so the hollow shaft does not show around the neck.
        s.Lathe(at, Ink, around: 12, (radius, .02f), (0, .03f));
    }

    private static void Bow(Shape s, Vector3 at, int color)
    {
        using var knot = s.At(at);
        foreach (int side in Sides)
        {
            // The first and last knots coincide, which closes each side into a loop at the bow's
            // centre.
            s.Tube(color, Knot(0, 0, 0, .03f), Knot(side * .2f, .15f, .02f, .036f), Knot(side * .38f, .06f, .05f, .036f),
                Knot(side * .22f, -.03f, .07f, .036f), Knot(0, 0, 0, .03f));
        }
    }
}
