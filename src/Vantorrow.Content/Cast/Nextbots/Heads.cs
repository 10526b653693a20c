/*
 * Draws the nextbot heads, as recipes that NextbotLook hands to its head figure and its icon. Each
 * recipe makes a Face, draws the skull and places features on it by yaw and elevation in degrees;
 * lift moves a point off the surface, and a negative lift buries it. Other pieces go straight to
 * the Shape, whose state carries over from call to call: a frame from At holds until its scope
 * ends, and Finish holds for the pieces that follow. Small parts are thinned out or dropped when
 * Detail or ShowsTrim calls for it.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

/// <summary>The leering heads, each about a metre wide and centred on the origin.</summary>
public static class Heads
{
    public static void Squeaks(Shape s, int skin)
    {
        const int lids = 0x7DBB3C;
        var face = new Face(s, V(.55f, .52f, .5f), skin, jowl: .16f);
        face.Skull(blush: 0x58B83A, ears: .13f);
        face.Eye(side: 1, yaw: 19, up: 17, size: .185f, iris: Red, lids, lid: .2f, scowl: 7, irisSize: 21);
        face.Eye(side: -1, yaw: 19, up: 15, size: .15f, iris: Red, lids, lid: .42f, scowl: 23);
        s.Blob(face.On(0, 1, lift: .04f), V(.1f, .08f, .11f), (lids, skin));
        face.Grin(width: 57, top: -14, gape: 32, curl: 17, lips: 0x6FB534, lipSize: .04f, teeth: 8, smirk: -3, goldTooth: 2);
        // The tongue's root lies .04 under the skin, so no gap shows in the mouth. From there it
        // comes forward to a lift of .2 while it drops from -33 to -49.
        s.Tube((Red, Pink), face.KnotOn(-6, -33, .06f, lift: -.04f), face.KnotOn(-9, -36, .085f, lift: .1f),
            face.KnotOn(-14, -49, .07f, lift: .2f));
        // A fan of spikes over the crown: five with trim, or three (-2, 0 and 2) without.
        // Elevations past 90 come down on the other side, so the roots run from 62 to 118. The
        // middle tip stands highest, at .33, and the outer ones at .25.
        for (int i = -2; i <= 2; i += s.ShowsTrim ? 1 : 2)
        {
            s.Tube((Violet, Pink), face.KnotOn(-83, 90 + i * 14, .12f, lift: -.04f), face.KnotOn(-83, 90 + i * 15, .09f, lift: .13f),
                face.KnotOn(-83, 84 + i * 18, .012f, lift: .33f - Math.Abs(i) * .04f));
        }
    }

    public static void Clomp(Shape s, int skin)
    {
        var face = new Face(s, V(.54f, .5f, .5f), skin, jowl: .3f);
        face.Skull(blush: Violet, ears: .13f);
        face.Grin(width: 46, top: -16, gape: 29, curl: 6, lips: 0x5A78D8, lipSize: .055f, teeth: 6, smirk: 3);
        s.Blob(face.On(0, 0, lift: .04f), V(.13f, .1f, .12f), (Violet, skin));
        foreach (int side in Sides)
        {
            face.Eye(side, yaw: 21, up: 15, size: .15f, iris: Gold, lidColor: 0x5580D8, lid: .36f, scowl: 23, irisSize: 26, browSize: .34f);
            // A tusk: it starts low beside the grin, at -36, and rises to -8 while it thins from
            // .065 to .012.
            s.Tube(Cream, face.KnotOn(side * 36, -36, .065f, lift: .03f), face.KnotOn(side * 38, -22, .055f, lift: .13f),
                face.KnotOn(side * 36, -8, .012f, lift: .15f));
        }

        // The helmet's frame lasts to the end of the method, and the lamp's frame is set within
        // it, so moving or tilting the helmet takes the lamp along. Anything meant for the head's
        // own frame must be drawn before this.
        using var helmet = s.At(V(0, .33f, -.04f), pitch: -13, roll: 6);
        s.Finish = Gloss.Shiny;
        s.Lathe(default, (Orange, Gold), around: 20, (0, 0), (.52f, 0), (.54f, .03f), (.42f, .07f), (.36f, .24f), (.22f, .36f), (0, .4f));
        using var lamp = s.At(V(0, .21f, .37f), pitch: 80);
        s.Ring(default, radius: .09f, thickness: .035f, Steel);
        // Set last, so that the bulb alone glows and the helmet and the lamp's rim stay shiny.
        s.Finish = Gloss.Glowing;
        s.Ball(default, radius: .08f, 0xFFF6B0);
    }

    public static void Duchess(Shape s, int skin)
    {
        const int roots = 0x4A2494;
        var face = new Face(s, V(.46f, .53f, .46f), skin, jowl: -.1f);
        face.Skull(blush: Pink, ears: .09f);
        foreach (int side in Sides)
        {
            face.Eye(side, yaw: 22, up: 11, size: .155f, iris: Lime, lidColor: Teal, lid: .5f, scowl: 17, browSize: .13f);
            s.Ball(face.On(side * 72, 32, lift: .02f), radius: .2f, (roots, Violet));
            // Lashes are too fine for coarse levels, so the loop doesn't run at a detail of .7 or
            // less. The tips spread more than the roots: yaw 40, 46 and 52 against 32, 35.5 and
            // 39.
            for (int i = 0; i < 3 && s.Detail > .7f; i++)
            {
                s.Tube(Ink, face.KnotOn(side * (32 + i * 3.5f), 17, .018f, lift: .06f),
                    face.KnotOn(side * (40 + i * 6), 26 - i * 3.5f, .005f, lift: .12f));
            }

            // A ring lies flat by default, and the pitch stands it up. The frame ends with each
            // pass of the loop, so the second earring isn't placed relative to the first.
            using var earring = s.At(face.On(side * 86, -24, lift: .1f), pitch: 86);
            s.Ring(default, radius: .11f, thickness: .024f, Gold);
        }

        s.Tube(skin, face.KnotOn(0, 5, .05f), face.KnotOn(0, -3, .025f, lift: .17f));
        face.Grin(width: 49, top: -16, gape: 31, curl: 14, lips: 0xE0144A, lipSize: .04f, teeth: 7, fangs: true);
        face.Cap(brow: 41, nape: -29, lift: .05f, (roots, Violet));
        for (int i = 0; i < 3; i++)
        {
            // Three shrinking tiers of hair, .16 apart and each a little further back. The last is
            // centred at y .84 and z -.16, right under the gold ball, so a change to the tiers
            // means moving the ball too.
            s.Blob(V(0, .52f + i * .16f, -.1f - i * .03f), V(.38f - i * .09f, .16f, .36f - i * .085f), (roots, 0xA56BFF));
        }

        s.Ball(V(0, 1.03f, -.16f), radius: .07f, Gold);
    }

    public static void Honk(Shape s, int skin)
    {
        var face = new Face(s, V(.52f, .53f, .48f), skin, jowl: .2f);
        face.Skull(blush: Pink, ears: .1f);
        face.Eye(side: 1, yaw: 20, up: 18, size: .14f, iris: Gold, lidColor: Blue, lid: .4f, scowl: 14, irisSize: 21, brow: Violet);
        face.Eye(side: -1, yaw: 20, up: 18, size: .175f, iris: Gold, lidColor: Blue, lid: .15f, scowl: 14, irisSize: 21, brow: Violet);
        foreach (int side in Sides)
        {
            // With trim, four curls form a two by two block: i % 2 picks yaw 77 or 103, and the
            // whole-number i / 2 picks elevation 17 or 40. Without trim, one larger ball at 77, 17
            // stands in for them.
            for (int i = 0; i < (s.ShowsTrim ? 4 : 1); i++)
            {
                s.Ball(face.On(side * (77 + i % 2 * 26), 17 + i / 2 * 23, lift: .1f), s.ShowsTrim ? .17f : .26f, (Shade(Teal), 0x4BF0C8));
            }
        }

        face.Grin(width: 58, top: -16, gape: 32, curl: 22, lips: Red, lipSize: .055f, teeth: 9, fangs: true);
        s.Finish = Gloss.Shiny;
        s.Ball(face.On(0, 1, lift: .08f), radius: .125f, Red);
        using var hat = s.At(V(-.08f, .47f, 0), roll: 14);
        s.Lathe(default, (Violet, Pink), around: 12, (.2f, 0), (.11f, .2f), (.01f, .42f));
        s.Ring(default, radius: .2f, thickness: .045f, Gold);
        // Covers the hat's narrow tip, which ends at .42 with a radius of .01.
        s.Ball(V(0, .44f, 0), radius: .07f, Gold);
    }

    public static void Whirl(Shape s, int skin)
    {
        const int lids = 0xC83880;
        var face = new Face(s, V(.5f, .5f, .48f), skin, jowl: .1f);
        face.Skull(blush: Red);
        face.Cap(brow: 46, nape: -43, lift: .05f, (Shade(Cream, .15f), White));
        // The stripe follows the middle of the cap from just above its brow, at 47, over the crown
        // and down the back to 173. Its radius of .07 at a lift of .03 lets it stand out from the
        // cap, which is lifted by .05.
        s.Tube(Red, Along(10, t => face.KnotOn(0, 47 + t * 126, .07f, lift: .03f)));
        foreach (int side in Sides)
        {
            face.Eye(side, yaw: 30, up: 8, size: .125f, iris: Gold, lids, scowl: 29, irisSize: 26);
            s.Blob(face.On(side * 89, -3, lift: .06f), V(.1f, .19f, .17f), Red, squareness: 2.6f);
        }

        // The third eye: a yaw of 0 puts it in the middle, between side eyes that stand at 30,
        // wider apart than on the other heads.
        face.Eye(side: 1, yaw: 0, up: 22, size: .18f, iris: Gold, lids, lid: .18f, scowl: 0, browSize: .12f);
        face.Grin(width: 52, top: -14, gape: 38, curl: 14, lips: lids, lipSize: .045f, teeth: 5, smirk: 5, fangs: true);
    }

    public static void Scuff(Shape s, int skin)
    {
        const int fur = 0xD8481C;
        var face = new Face(s, V(.58f, .48f, .5f), skin, jowl: .22f);
        face.Skull(blush: Red);
        face.Grin(width: 60, top: -17, gape: 30, curl: 20, lips: fur, lipSize: .042f, teeth: 7, smirk: 6, goldTooth: 5);
        s.Blob(face.On(0, -1, lift: .05f), V(.15f, .1f, .09f), (Red, 0xFF9A8A), squareness: 2.6f);
        foreach (int side in Sides)
        {
            face.Eye(side, yaw: 21, up: 20, size: .165f, iris: Teal, lidColor: fur, lid: .4f, scowl: 27, browSize: .3f);
            // The nostrils are lifted to .125 so that they show at the front of the nose, which is
            // centred at .05; a smaller lift would sink them into it.
            s.Ball(face.On(side * 6, -1, lift: .125f), radius: .03f, Ink);
            // Only the horn's root is placed on the face. The other two knots are plain positions
            // in the head's frame, so they don't follow a change to the face's size.
            s.Tube((Gold, Cream), face.KnotOn(side * 80, 42, .14f, lift: -.04f), Knot(side * .68f, .48f, .04f, .1f),
                Knot(side * .66f, .84f, .12f, .015f));
            s.Tube((skin, fur), face.KnotOn(side * 90, 0, .13f, lift: -.04f), face.KnotOn(side * 95, 6, .02f, lift: .26f));
        }

        // ShowsTrim is part of the loop's condition, so without trim no tuft is drawn.
        for (int i = -1; i <= 1 && s.ShowsTrim; i++)
        {
            s.Tube((Ink, Violet), face.KnotOn(i * 40, 74, .1f, lift: -.03f), face.KnotOn(i * 34, 64, .01f, lift: .24f));
        }

        using var hoop = s.At(face.On(92, -10, lift: .16f), pitch: 86);
        s.Ring(default, radius: .08f, thickness: .022f, Gold);
    }
}
