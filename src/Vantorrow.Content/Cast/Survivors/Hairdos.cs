/*
 * Draws hair and headwear from tubes, balls and blobs, mostly placed by angles on the head: first
 * round from the front, then up. Outfit.Head calls the chosen Hairdo after the skull and the plain
 * cap, inside the head's frame, while Ponytail and Feather belong to the separate Plume bone and
 * so take no Face. ShowsTrim sets the detail: without it small strands are thinned out or left
 * off, and the larger shapes stay.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

/// <summary>Hair and hats, drawn over the plain cap of hair that every head has.</summary>
public static class Hairdos
{
    public static void Quiff(Shape s, Face face, Outfit outfit)
    {
        // Five tufts with trim, at i = -2 to 2, or three without, at -2, 0 and 2, so the outer
        // ones stay put.
        for (int i = -2; i <= 2; i += s.ShowsTrim ? 1 : 2)
        {
            // The tip's 20 degree offset sweeps the row to one side, and its lift falls from .19
            // in the middle to .13 at the ends.
            s.Tube(outfit.Locks, face.KnotOn(i * 29, 74, .07f, lift: -.02f), face.KnotOn(i * 17, 49, .075f, lift: .04f),
                face.KnotOn(i * 17 - 20, 49, .01f, lift: .19f - Math.Abs(i) * .03f));
        }
    }

    public static void Parting(Shape s, Face face, Outfit outfit)
    {
        foreach (int side in s.ShowsTrim ? Sides : [])
        {
            s.Tube(outfit.Locks, face.KnotOn(-14, 54, .05f), face.KnotOn(side * 37, 36, .07f, lift: .01f),
                face.KnotOn(side * 66, 6, .045f, lift: .02f), face.KnotOn(side * 63, -32, .01f, lift: .04f));
        }
    }

    /// <summary>
    /// Takes plain colours because a Plume is handed nothing but the Shape. Places are about the
    /// Plume bone's pivot.
    /// </summary>
    public static void Ponytail(Shape s, int hair, int band)
    {
        s.Finish = Gloss.Satin / 2;
        s.Ball(V(.05f, .04f, 0), radius: .065f, band);
        s.Tube(Coat.Soft(hair), Knot(.05f, .03f, 0, .04f), Knot(.16f, .15f, -.1f, .095f), Knot(.3f, -.03f, -.18f, .115f),
            Knot(.3f, -.3f, -.16f, .075f), Knot(.38f, -.46f, -.14f, .01f));
    }

    public static void PeakedCap(Shape s, Face face, Outfit outfit)
    {
        face.Cap(brow: 32, nape: 6, lift: .045f, outfit.Trim);
        s.Blob(face.On(0, 50, lift: .04f), V(.055f, .04f, .03f), Cream);
        // The moved frame lasts until the method ends, so anything placed on the head itself has
        // to come before it.
        using var peak = s.At(V(0, .16f, .26f), pitch: -7);
        s.Blob(default, V(.2f, .022f, .16f), Gold, squareness: 2.5f);
    }

    public static void CurlsAndHeadphones(Shape s, Face face, Outfit outfit)
    {
        // Without trim the step of 13 ends the loop after i = 0, leaving one ball of radius .25,
        // sunk by .08, in place of thirteen curls.
        for (int i = 0; i < 13; i += s.ShowsTrim ? 1 : 13)
        {
            // Turning by the golden angle while the height drops with the root of i spreads the
            // curls evenly, from 86 degrees at i = 0 to about 46 at i = 12.
            s.Ball(face.On(i * 137.5f, 86 - MathF.Sqrt(i) * 11.5f, lift: s.ShowsTrim ? .03f : -.08f) - V(0, 0, .03f),
                radius: s.ShowsTrim ? .105f : .25f, outfit.Locks);
        }

        foreach (int side in Sides)
        {
            s.Blob(face.On(side * 90, 0, lift: .03f), V(.055f, .1f, .09f), outfit.Trim, squareness: 2.6f);
        }
    }

    public static void Pillbox(Shape s, Face face, Outfit outfit)
    {
        for (int i = -1; i <= 1 && s.ShowsTrim; i++)
        {
            s.Tube(outfit.Locks, face.KnotOn(i * 20 + 14, 62, .06f), face.KnotOn(i * 24, 44, .055f, lift: .015f),
                face.KnotOn(i * 27 - 14, 30, .01f, lift: .02f));
        }

        using var hat = s.At(V(.06f, .23f, -.01f), roll: -15);
        s.Rod(default, V(0, .17f, 0), radius: .16f, outfit.Top, around: 16);
        s.Ring(V(0, .06f, 0), radius: .16f, thickness: .018f, Gold);
        s.Ball(V(0, .18f, 0), radius: .028f, Gold);
    }

    public static void BunsAndTiara(Shape s, Face face, Outfit outfit)
    {
        Parting(s, face, outfit);
        foreach (int side in Sides)
        {
            s.Ball(face.On(side * 100, 42, lift: .07f), radius: .12f, outfit.Locks);
            s.Ball(face.On(side * 88, -20, lift: .03f), radius: .026f, Gold);
        }

        s.Finish = Gloss.Shiny;
        for (int i = -2; i <= 2 && s.ShowsTrim; i++)
        {
            var foot = face.On(i * 24, 60, lift: .02f);
            s.Tube(Gold, Knot(foot, .04f), Knot(foot + V(i * .014f, .15f - Math.Abs(i) * .03f, .01f), .012f));
        }

        s.Ball(face.On(0, 58, lift: .07f), radius: .03f, Teal);
    }

    public static void BobAndGoggles(Shape s, Face face, Outfit outfit)
    {
        face.Cap(brow: 27, nape: -52, lift: .05f, outfit.Locks);
        foreach (int side in s.ShowsTrim ? Sides : [])
        {
            s.Tube(outfit.Locks, face.KnotOn(side * 70, 30, .06f), face.KnotOn(side * 76, -8, .07f, lift: .03f),
                face.KnotOn(side * 62, -42, .02f, lift: .05f));
            // Each half of the strap runs from the front to 180 degrees, dropping from 44 to 10,
            // so the two meet at the back.
            s.Tube(Night, Along(8, t => face.KnotOn(side * t * 180, 44 - t * 34, .022f, lift: .05f)));
            using var lens = s.At(face.On(side * 26, 45, lift: .07f), yaw: side * 18, pitch: 52);
            s.Finish = Gloss.Shiny;
            s.Ring(default, radius: .072f, thickness: .026f, Orange);
            s.Blob(default, V(.066f, .03f, .066f), 0x9CF4FF);
        }
    }

    public static void CaptainsHat(Shape s, Face face, Outfit outfit)
    {
        const int felt = 0x3A3468;
        s.Tube(outfit.Locks, face.KnotOn(0, -58, .1f), face.KnotOn(0, -56, .02f, lift: .2f));
        face.Cap(brow: 34, nape: 10, lift: .05f, felt);
        // The quarter turn makes local z run from side to side of the head and -x face ahead,
        // which is why the braid spans z -.4 to .4 and the badge sits at x -.09, just past the
        // slab's half thickness.
        using var hat = s.At(V(0, .16f, .1f), yaw: 90, roll: -10);
        s.Slab(halfThickness: .085f, felt, (-.42f, .04f), (-.2f, -.01f), (.2f, -.01f), (.42f, .04f), (.24f, .15f), (.12f, .29f), (-.12f, .29f),
            (-.24f, .15f));
        s.Tube(Gold, Knot(-.05f, .05f, -.4f, .018f), Knot(-.06f, .15f, -.23f, .02f), Knot(-.06f, .27f, -.1f, .02f),
            Knot(-.06f, .27f, .1f, .02f), Knot(-.06f, .15f, .23f, .02f), Knot(-.05f, .05f, .4f, .018f));
        s.Blob(V(-.09f, .14f, 0), V(.02f, .06f, .06f), Cream);
    }

    public static void Feather(Shape s) =>
        s.Tube((Red, Pink), Knot(.1f, 0, .1f, .02f), Knot(.2f, .2f, .04f, .06f), Knot(.34f, .26f, -.08f, .055f), Knot(.44f, .16f, -.16f, .01f));
}
