/*
 * Defines the titans as Robot values and holds the drawing methods they plug in. A Helm works
 * about the middle of the head and builds it in layers, where a part must stand proud of the one
 * beneath to be seen. A Gear draws the right side alone, since Robot.Torso repeats it mirrored,
 * and Aerial works on the Plume bone. Finish and Outline apply to what is drawn after they are
 * set, so the order of lines matters.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

/// <summary>The four titans.</summary>
public static class Robots
{
    /// <summary>
    /// The dark of the pupils, visor and panels, so a change shows on all four heads.
    /// </summary>
    private const int Screen = 0x1C1440;

    /// <summary>A round-headed cyclops whose one eye is a lens, with a flash bulb on each shoulder.</summary>
    public static readonly Robot Shutter = new(Armor: Blue, Trim: Orange, Glow: 0x6CE0FF)
    {
        Helm = LensHead,
        Gear = FlashBulb,
        Plume = s => Aerial(s, tip: Red),
    };

    /// <summary>A walking reactor: a bubbling dome for a head and cooling towers on its back.</summary>
    public static readonly Robot Nuclear = new(Armor: 0x44B858, Trim: Gold, Glow: 0xC8FF3C) { Helm = ReactorHead, Gear = CoolingTower };

    /// <summary>A jukebox with a level meter for a grin and two brass horns.</summary>
    public static readonly Robot Boom = new(Armor: Red, Trim: Cream, Glow: 0xFFA01C) { Helm = JukeboxHead, Gear = Horn };

    /// <summary>A pastel portable set that smiles from its own screen.</summary>
    public static readonly Robot Telly = new(Armor: Violet, Trim: 0x4BF0C8, Glow: 0xFF8CE0)
    {
        Helm = ScreenHead,
        Gear = Dish,
        Plume = s =>
        {
            // The first aerial leans right; the mirrored frame then lasts to the end of the lambda
            // and gives the second.
            Aerial(s, tip: Gold);
            using var mirror = s.Stretched(x: -1);
            Aerial(s, tip: Gold);
        },
    };

    private static void LensHead(Shape s, Robot robot)
    {
        var face = new Face(s, V(.29f, .26f, .26f), robot.Armor, jowl: .08f);
        face.Skull(blush: Violet);
        face.Cap(brow: 48, nape: -20, lift: .025f, robot.Trim);
        Ears(s, robot.Trim, x: .28f);
        s.Rod(V(0, .02f, .15f), V(0, .02f, .31f), radius: .16f, Night, around: 18);
        s.Tube(Night, face.KnotOn(-22, -42, .014f), face.KnotOn(0, -48, .016f), face.KnotOn(22, -42, .014f));
        // Turned so that local y points ahead and -z up. Depth is then read from y: the lens
        // reaches .04, the pupil .05 and the glint .067.
        using var lens = s.At(V(0, .02f, .31f), pitch: 90);
        s.Ring(default, radius: .145f, thickness: .024f, Chrome);
        s.Finish = Gloss.Glowing;
        s.Blob(default, V(.125f, .04f, .125f), (Blue, robot.Glow));
        s.Outline = false;
        s.Blob(V(0, .03f, 0), V(.062f, .02f, .062f), Screen);
        s.Ball(V(.04f, .045f, -.045f), radius: .022f, White);
    }

    private static void ReactorHead(Shape s, Robot robot)
    {
        s.Blob(V(0, -.07f, 0), V(.28f, .18f, .25f), Coat.Soft(robot.Armor), squareness: 3);
        s.Blob(V(0, -.03f, .17f), V(.22f, .075f, .1f), Screen, squareness: 3.4f);
        s.Ring(V(0, .1f, 0), radius: .2f, thickness: .04f, robot.Trim);
        Ears(s, robot.Trim, x: .27f, y: -.06f);
        for (int i = -2; i <= 2; i++)
        {
            // Even i gives Gold and odd i Night, for negative values too, so the five teeth run
            // gold, night, gold, night, gold.
            s.Box(V(i * .055f, -.175f, .215f), half: V(.024f, .035f, .02f), i % 2 == 0 ? Gold : Night, bevel: .008f);
        }

        s.Finish = Gloss.Glowing;
        s.Blob(V(0, .12f, 0), V(.19f, .21f, .19f), (0x38B020, robot.Glow));
        s.Outline = false;
        foreach (int side in Sides)
        {
            s.Ball(V(.03f + side * .06f, .22f - side * .03f, .145f), radius: .028f, White);
            using var eye = s.At(V(side * .095f, -.03f, .262f), roll: side * 16);
            s.Blob(default, V(.06f, .032f, .014f), robot.Glow, squareness: 2.6f);
        }
    }

    private static void JukeboxHead(Shape s, Robot robot)
    {
        s.Rod(V(0, .03f, -.2f), V(0, .03f, .2f), radius: .25f, robot.Armor, around: 20);
        s.Box(V(0, -.1f, 0), half: V(.25f, .14f, .2f), robot.Armor, bevel: .04f);
        s.Blob(V(0, -.01f, .18f), V(.19f, .2f, .04f), Screen, squareness: 2.8f);
        Ears(s, Gold, x: .25f, y: -.04f);
        s.Finish = Gloss.Glowing;
        // Sweeps from -35 to 215 degrees over the top. Outside t .14 to .86 the arc is below its
        // centre, and .38 stretches it down beside the box. The switch falls at 0 and 180 degrees,
        // where the sine is zero, so the tube has no jump.
        s.Tube((Pink, Gold), Along(12, t => Knot(CosDeg(t * 250 - 35) * .225f, SinDeg(t * 250 - 35) * (t is > .14f and < .86f ? .225f : .38f) + .03f, .2f, .03f)));
        s.Outline = false;
        foreach (int side in Sides)
        {
            s.Blob(V(side * .08f, .06f, .215f), V(.048f, .055f, .014f), White);
            s.Blob(V(side * .072f, .055f, .226f), V(.024f, .03f, .01f), Screen);
        }

        for (int i = -2; i <= 2; i++)
        {
            // Half heights are .046, .033 and .02 from the middle out. Taking bar off the centre
            // lines the tops up at -.045, so the lower edge makes the grin.
            float bar = .046f - Math.Abs(i) * .013f;
            s.Box(V(i * .05f, -.045f - bar, .215f), half: V(.018f, bar, .01f), (robot.Glow, Lime), bevel: 0);
        }
    }

    private static void ScreenHead(Shape s, Robot robot)
    {
        s.Blob(default, V(.33f, .26f, .24f), Coat.Soft(robot.Armor), squareness: 3.4f);
        // Front faces step forward from .24 for the shell to .26 for the frame and .28 for the
        // screen, so each shows inside the last.
        s.Blob(V(0, 0, .15f), V(.285f, .215f, .11f), robot.Trim, squareness: 3.4f);
        s.Blob(V(0, 0, .19f), V(.245f, .18f, .09f), (Screen, 0x3A2C88), squareness: 3.4f);
        Ears(s, Gold, x: .32f);
        (s.Finish, s.Outline) = (Gloss.Glowing, false);
        s.Tube(robot.Glow, Knot(-.08f, -.06f, .275f, .016f), Knot(0, -.1f, .275f, .018f), Knot(.08f, -.06f, .275f, .016f));
        foreach (int side in Sides)
        {
            s.Blob(V(side * .1f, .04f, .272f), V(.038f, .06f, .014f), robot.Trim, squareness: 2.6f);
            s.Blob(V(side * .165f, -.05f, .258f), V(.03f, .018f, .012f), Pink);
        }
    }

    private static void Ears(Shape s, int color, float x, float y = 0)
    {
        foreach (int side in s.ShowsTrim ? Sides : [])
        {
            // Starts .03 inside x and ends .06 outside it, so the root is buried in the head.
            s.Rod(V(side * (x - .03f), y, 0), V(side * (x + .06f), y, 0), radius: .09f, color);
        }
    }

    private static void Aerial(Shape s, int tip)
    {
        s.Finish = Gloss.Shiny;
        s.Tube(Chrome, Knot(.03f, -.02f, .1f, .018f), Knot(.17f, .25f, .08f, .012f));
        s.Ball(V(.18f, .27f, .08f), radius: .045f, tip);
    }

    private static void FlashBulb(Shape s, Robot robot)
    {
        s.Rod(V(.13f, 1, -.2f), V(.13f, 1, -.33f), radius: .125f, Steel);
        using var dish = s.At(V(.38f, 1.28f, 0), pitch: 20, roll: -32);
        s.Lathe(default, Chrome, around: 12, (.04f, 0), (.11f, .08f), (.1f, .09f), (0, .06f));
        s.Finish = Gloss.Glowing;
        // Radius .06 at height .12 rests the bulb on the cup's floor at .06.
        s.Ball(V(0, .12f, 0), radius: .06f, 0xFFF6B0);
    }

    private static void CoolingTower(Shape s, Robot robot)
    {
        using var tower = s.At(V(.2f, .95f, -.27f), pitch: -8, roll: -22);
        // The last point drops from the rim at .7 to .66 on the axis, closing the top into a
        // shallow bowl for the glowing ball.
        s.Lathe(default, (Shade(Chrome), White), around: 14, (0, 0), (.15f, 0), (.12f, .25f), (.085f, .5f), (.115f, .7f), (0, .66f));
        s.Ring(V(0, .56f, 0), radius: .092f, thickness: .022f, Red);
        s.Finish = Gloss.Glowing;
        s.Ball(V(0, .7f, 0), radius: .08f, robot.Glow);
    }

    private static void Horn(Shape s, Robot robot)
    {
        s.Tube(Gold, Knot(.1f, .95f, -.22f, .05f), Knot(.32f, 1.2f, -.3f, .04f), Knot(.42f, 1.46f, -.2f, .04f));
        using var bell = s.At(V(.42f, 1.45f, -.2f), yaw: 25, pitch: 68);
        s.Lathe(default, (Orange, Gold), around: 14, (0, 0), (.045f, 0), (.06f, .12f), (.15f, .22f), (.14f, .235f));
        // A second lathe lines the bell in another coat. It starts at the rim point (.14, .235)
        // where the first one ends, so the two must change together.
        s.Lathe(default, (Orange, Walnut), around: 14, (.14f, .235f), (0, .13f));
    }

    private static void Dish(Shape s, Robot robot)
    {
        using var dish = s.At(V(.24f, 1.14f, -.24f), yaw: -30, pitch: -72);
        s.Lathe(default, (Chrome, White), around: 14, (0, 0), (.12f, .03f), (.2f, .1f), (.18f, .105f), (0, .05f));
        s.Tube(Pink, Knot(0, .04f, 0, .014f), Knot(0, .2f, 0, .028f));
    }
}
