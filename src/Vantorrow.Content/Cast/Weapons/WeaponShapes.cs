/*
 * Models the weapons by adding boxes, rods, slabs and tubes to the shape that a caller hands in. A
 * gun's body and its loose piece are separate methods in the same coordinates, so that Weapon can
 * chain them into one mesh or build the piece as a mesh of its own. Receiver, Butt and Barrel hold
 * what the guns share. The muzzles in Armory are typed in by hand, .02 to .03 past the front of
 * each gun and right on the tip of a melee weapon, so a change of length here needs a matching
 * change there.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

/// <summary>Fat toy weapons. The grip is at the origin and the business end points along +Z.</summary>
public static class WeaponShapes
{
    /// <summary>
    /// Also colours the shotgun's pump, the pistol's grip and the plunger's shaft, so a change here
    /// reaches beyond the rifle.
    /// </summary>
    private const int Stock = 0xDB7A30;
    private const int Metal = 0x5B6591;
    private const int Olive = 0x62A843;

    public static void Rifle(Shape s)
    {
        Receiver(s, length: .33f, body: Metal, grip: Stock);
        Butt(s, Stock);
        s.Box(V(0, .055f, .36f), half: V(.042f, .04f, .105f), (Shade(Stock), Stock), bevel: .025f);
        Barrel(s, from: .45f, to: .7f, y: .065f, radius: .019f, Metal);
        Barrel(s, from: -.06f, to: .25f, y: .1f, radius: .031f, 0x7C88B8);
        Barrel(s, from: .28f, to: .44f, y: .11f, radius: .028f, Tint(Stock, .12f));
        Barrel(s, from: .45f, to: .56f, y: .11f, radius: .015f, Metal);
        Barrel(s, from: .67f, to: .74f, y: .065f, radius: .029f, Night);
        // A slab's outline is given in pairs of Z and Y, so this front sight stands from .07 up to
        // .16 near the end of the barrel.
        s.Slab(halfThickness: .009f, Night, (.6f, .07f), (.66f, .07f), (.65f, .16f), (.625f, .16f));
        s.Ball(V(0, .163f, .637f), radius: .011f, Red);
        s.Tube(Chrome, Knot(0, .075f, .14f, .009f), Knot(-.06f, .08f, .14f, .012f));
        foreach (int side in Sides)
        {
            // Here the side shifts the box along Z, not X: -1 and 1 put the bands at .262 and .46,
            // just inside the ends of the handguard, which runs from .255 to .465.
            s.Box(V(0, .078f, .361f + side * .099f), half: V(.044f, .064f, .011f), Night, bevel: .02f);
            s.Box(V(side * .016f, .14f, .21f), half: V(.008f, .016f, .012f), Night, bevel: .004f);
            s.Box(V(side * .036f, .07f, .1f), half: V(.004f, .012f, .06f), Night, bevel: .003f);
        }

        // The rings stand only .004 proud of the scope, so a shape of low detail skips them all:
        // the loop then ends before its first pass.
        for (int i = 0; i < 3 && s.Detail > .7f; i++)
        {
            Barrel(s, from: -.04f + i * .035f, to: -.02f + i * .035f, y: .1f, radius: .035f, Metal);
        }
    }

    public static void RifleMagazine(Shape s)
    {
        for (int i = 0; i < 4; i++)
        {
            // The squared terms bend the magazine forward as it drops: segment 0 sits at Y -.02
            // and Z .17, segment 3 at Y -.167 and Z .2375, tilted by 45 degrees. Each placement
            // ends with its pass, so the tilts don't add up.
            using var segment = s.At(V(0, -.02f - i * .052f + i * i * .001f, .17f + i * i * .0075f), pitch: -i * 15);
            s.Box(default, half: i < 3 ? V(.024f, .036f, .05f) : V(.028f, .02f, .056f), i < 3 ? (Orange, Gold) : Night, bevel: .01f);
        }
    }

    public static void Shotgun(Shape s)
    {
        Receiver(s, length: .26f, body: Red, grip: Walnut);
        Butt(s, Walnut);
        Barrel(s, from: .18f, to: .58f, y: .03f, radius: .022f, Metal);
        s.Box(V(0, .088f, .64f), half: V(.058f, .036f, .02f), Gold, bevel: .015f);
        s.Ball(V(0, .13f, .64f), radius: .012f, Red);
        foreach (int side in Sides)
        {
            // The two barrels have their centres .048 apart but are .056 thick, so they merge
            // slightly and leave no gap between them.
            Barrel(s, from: .18f, to: .66f, y: .088f, radius: .028f, Chrome, x: side * .024f);
            s.Tube(Gold, Knot(side * .02f, .1f, 0, .011f), Knot(side * .02f, .135f, -.02f, .01f), Knot(side * .02f, .14f, -.05f, .012f));
            s.Box(V(side * .036f, .065f, .07f), half: V(.004f, .018f, .06f), Gold, bevel: .003f);
        }
    }

    public static void ShotgunPump(Shape s)
    {
        for (int i = 0; i < 4; i++)
        {
            // Each ring starts where the last one ends, from .28 to .48 in all, and wraps the
            // thinner tube that the body draws from .18 to .58.
            Barrel(s, from: .28f + i * .05f, to: .33f + i * .05f, y: .025f, radius: .045f, Stock);
        }
    }

    public static void MachineGun(Shape s)
    {
        Receiver(s, length: .4f, body: Olive, grip: Night);
        Butt(s, Olive);
        Barrel(s, from: .32f, to: .6f, y: .065f, radius: .048f, Metal);
        Barrel(s, from: .6f, to: .72f, y: .065f, radius: .022f, Metal);
        Barrel(s, from: .69f, to: .76f, y: .065f, radius: .04f, Orange);
        s.Tube(Night, Knot(0, .1f, .05f, .014f), Knot(0, .18f, .09f, .016f), Knot(0, .18f, .21f, .016f), Knot(0, .1f, .25f, .014f));
        for (int i = 0; i < 4; i++)
        {
            Barrel(s, from: .36f + i * .06f, to: .385f + i * .06f, y: .065f, radius: .056f, Night);
            // Half a width of .039 against the receiver's .036 lets these ribs stand out by .003
            // on both flanks.
            s.Box(V(0, .07f, .02f + i * .04f), half: V(.039f, .018f, .008f), Shade(Olive, .8f), bevel: .003f);
        }
    }

    public static void MachineGunDrum(Shape s)
    {
        // The drum lies across the gun. Its top reaches Y .035, above the receiver's underside at
        // .01, so the two join without a gap; the longer hub below shows by .013 at each end.
        s.Rod(V(-.055f, -.07f, .21f), V(.055f, -.07f, .21f), radius: .105f, Gold, around: 16);
        s.Rod(V(-.068f, -.07f, .21f), V(.068f, -.07f, .21f), radius: .04f, Night);
    }

    public static void Sniper(Shape s)
    {
        Receiver(s, length: .46f, body: Teal, grip: Night);
        Butt(s, Teal);
        Barrel(s, from: .38f, to: .86f, y: .07f, radius: .018f, Metal);
        s.Box(V(0, .07f, .87f), half: V(.028f, .028f, .05f), Night, bevel: .01f);
        Barrel(s, from: 0, to: .26f, y: .175f, radius: .028f, Night);
        Barrel(s, from: .22f, to: .32f, y: .175f, radius: .046f, Metal);
        Barrel(s, from: -.04f, to: .02f, y: .175f, radius: .038f, Metal);
        s.Tube(Chrome, Knot(0, .08f, .03f, .009f), Knot(-.07f, .07f, .02f, .014f));
        foreach (float z in new[] { .06f, .17f })
        {
            s.Box(V(0, .155f, z), half: V(.032f, .054f, .012f), Gold, bevel: .01f);
        }

        // This look lasts until the method returns, so the lens has to come last: a part added
        // after it would glow and lose its outline too.
        using var glass = s.With(Gloss.Glowing, outline: false);
        s.Blob(V(0, .175f, -.04f), V(.028f, .028f, .008f), (Blue, 0xC8F4FF));
    }

    public static void SniperMagazine(Shape s) => s.Box(V(0, -.025f, .17f), half: V(.024f, .05f, .04f), Night, bevel: .01f);

    public static void Pistol(Shape s)
    {
        Receiver(s, length: .26f, body: Metal, grip: Stock);
        s.Box(V(0, .095f, .08f), half: V(.04f, .036f, .16f), Chrome, bevel: .015f);
        Barrel(s, from: .2f, to: .275f, y: .09f, radius: .022f, Orange);
        s.Box(V(0, .138f, .21f), half: V(.008f, .012f, .012f), Red, bevel: .005f);
        foreach (int side in Sides)
        {
            s.Box(V(side * .016f, .138f, -.05f), half: V(.008f, .012f, .012f), Night, bevel: .005f);
            // As on the rifle, the side moves along Z here, which gives two grooves at -.049 and
            // -.021 that wrap the slide.
            s.Box(V(0, .098f, -.035f + side * .014f), half: V(.042f, .02f, .005f), Metal, bevel: .003f);
        }
    }

    public static void PistolMagazine(Shape s)
    {
        // The tilt follows the lean of the grip that Receiver draws. At half a thickness of .02
        // the magazine fits inside the grip's .027, and only its foot sticks out below.
        using var raked = s.At(V(0, -.08f, -.027f), pitch: 15);
        s.Box(default, half: V(.02f, .07f, .028f), (Gold, Orange), bevel: .008f);
    }

    public static void Sword(Shape s)
    {
        using var polished = s.With(Gloss.Shiny);
        // The third point, at Z .8, is the tip that Armory gives as the sword's muzzle.
        s.Slab(halfThickness: .016f, 0xD8ECFF, (.08f, .05f), (.62f, .075f), (.8f, 0), (.62f, -.075f), (.08f, -.05f));
        s.Tube(Blue, Knot(0, 0, .1f, .022f), Knot(0, 0, .58f, .019f));
        s.Tube(Gold, Knot(0, -.14f, .13f, .03f), Knot(0, 0, .09f, .036f), Knot(0, .14f, .13f, .03f));
        s.Tube(Red, Knot(0, 0, -.13f, .028f), Knot(0, 0, .07f, .028f));
        s.Ball(V(0, 0, -.16f), radius: .045f, Gold);
    }

    public static void Plunger(Shape s)
    {
        s.Tube((Stock, Gold), Knot(0, 0, -.18f, .028f), Knot(0, 0, .48f, .023f));
        // Turns the lathe's axis back along the shaft, so heights in the profile count from the
        // rim at Z .66 towards the hand. The neck ends at .66 - .23 = .43, which covers the
        // shaft's end at .48.
        using var cup = s.At(V(0, 0, .66f), pitch: -90);
        s.Lathe(default, Red, around: 16, (0, .04f), (.13f, 0), (.155f, .005f), (.155f, .035f), (.135f, .045f), (.12f, .11f), (.06f, .165f),
            (.045f, .18f), (.045f, .23f), (0, .23f));
    }

    /// <summary>
    /// Lays a rod along Z at one height; x is only needed for barrels that stand side by side.
    /// </summary>
    private static void Barrel(Shape s, float from, float to, float y, float radius, Coat coat, float x = 0) =>
        s.Rod(V(x, y, from), V(x, y, to), radius, coat);

    private static void Receiver(Shape s, float length, int body, int grip)
    {
        // The box runs from Z -.07 to length - .07, so a longer receiver grows forwards only and
        // the grip stays at the origin. The rifle's .33 ends at .26, just inside its handguard.
        s.Box(V(0, .06f, length / 2 - .07f), half: V(.036f, .05f, length / 2), (Shade(body), body), bevel: .014f);
        s.Slab(halfThickness: .027f, grip, (-.035f, .02f), (.04f, .02f), (0, -.135f), (-.08f, -.12f));
        s.Tube(Night, Knot(0, -.05f, .02f, .008f), Knot(0, -.055f, .08f, .008f), Knot(0, .02f, .105f, .008f));
        using var rivets = s.With(Gloss.Shiny, outline: false);
        foreach (int side in Sides)
        {
            s.Ball(V(side * .034f, .04f, -.03f), radius: .009f, Gold);
            // Both rivets sit .04 in from their end of the box, whatever the length.
            s.Ball(V(side * .034f, .04f, length - .11f), radius: .009f, Gold);
        }
    }

    private static void Butt(Shape s, int color)
    {
        // Starts at Z -.05, .02 inside the receiver's back end, so that stock and receiver
        // overlap.
        s.Slab(halfThickness: .032f, color, (-.05f, .1f), (-.05f, .02f), (-.33f, -.08f), (-.33f, .08f));
        s.Box(V(0, .055f, -.08f), half: V(.038f, .056f, .014f), Night, bevel: .012f);
        s.Box(V(0, 0, -.33f), half: V(.036f, .085f, .018f), Night, bevel: .012f);
    }
}
