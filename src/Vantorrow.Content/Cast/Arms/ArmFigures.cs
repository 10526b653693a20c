/*
 * Draws the sleeved hands, the grab-pack's mitts, the claws and a titan's cannon. Sleeved,
 * Grabpack and Claws tie drawing methods to the bones of ArmBones, while Cannon draws into a shape
 * that its caller supplies. Parts are drawn in their bone's own space, and ArmPoses.JoinArms later
 * lines up the right sleeve and the springs with the hands, so their axes and lengths here must
 * agree with it. Finish applies to the shapes drawn after it, so it is set first.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Palette;
using static Vantorrow.Content.Kit.Sculpt;

namespace Vantorrow.Content.Cast;

/// <summary>The arms that the player looks along. A hand is drawn about what it holds, which points along +Z.</summary>
public static class ArmFigures
{
    /// <summary>Where a titan's shells leave, in the grip's space.</summary>
    public static readonly Vector3 CannonMuzzle = V(0, -.03f, .62f);

    /// <summary>
    /// The right sleeve has a bone of its own and is drawn from the origin along -Z, because
    /// JoinArms aims that axis towards the elbow. The left sleeve is drawn as part of its hand and
    /// turns with it.
    /// </summary>
    public static Figure Sleeved(string name, Sleeve sleeve) => new Figure(name, closeUp: true)
        .With(ArmBones.Hand.Left, reach: .7f, s => SupportingHand(s, sleeve))
        .With(ArmBones.Hand.Right, reach: .2f, s => GrippingHand(s, sleeve))
        .With(ArmBones.Forearm, reach: 1.3f, s => Forearm(s, sleeve, wrist: default, towards: -Vector3.UnitZ, length: 1.2f));

    public static Figure Grabpack(string name, Sleeve sleeve) => new Figure(name, closeUp: true)
        .With(ArmBones.Hand.Right, reach: .3f, s => Mitt(s, sleeve.Glove))
        .With(ArmBones.Hand.Left, reach: .3f, s =>
        {
            // Mirroring leaves the wrist where it is, since its x is 0, so the left spring still
            // meets the cuff.
            using var mirror = s.Stretched(x: -1);
            Mitt(s, Teal);
        })
        .With(ArmBones.Coil, reach: .8f, s => Coil(s, Steel));

    public static Figure Claws(string name, int skin) => new Figure(name, closeUp: true)
        .With(ArmBones.Hand, reach: .5f, s => Claw(s, skin))
        .With(ArmBones.Coil, reach: .8f, s => Coil(s, Shade(skin, .35f)));

    /// <summary>A titan's cannon, which swallows the right hand.</summary>
    public static void Cannon(Shape s, Robot robot)
    {
        // The barrel is built up +Y and laid forward along +Z from z = -.2, so its tip at y = .76
        // lands at z = .56, just short of CannonMuzzle at .62.
        using var forward = s.At(V(0, CannonMuzzle.Y, -.2f), pitch: 90);
        s.Finish = Gloss.Shiny;
        s.Lathe(default, Coat.Soft(robot.Armor), around: 18, (0, -.6f), (.12f, -.6f), (.12f, -.02f), (.17f, .08f), (.185f, .25f), (.16f, .44f), (.11f, .52f));
        s.Rod(V(0, .5f, 0), V(0, .74f, 0), radius: .085f, Steel);
        s.Lathe(V(0, .7f, 0), robot.Trim, around: 18, (.08f, 0), (.135f, .05f), (.14f, .11f), (.1f, .12f), (0, .06f));
        s.Ring(V(0, .07f, 0), radius: .165f, thickness: .028f, robot.Trim);
        s.Ring(V(0, .44f, 0), radius: .16f, thickness: .028f, robot.Trim);
        s.Finish = Gloss.Glowing;
        s.Ring(V(0, .56f, 0), radius: .09f, thickness: .02f, robot.Glow);
        s.Ring(V(0, .63f, 0), radius: .09f, thickness: .02f, robot.Glow);
        for (int i = 0; i < 6; i++)
        {
            using var cell = s.At(yaw: i * 60 + 30);
            s.Blob(V(0, .255f, .17f), V(.035f, .11f, .03f), (robot.Glow, Tint(robot.Glow, .7f)), squareness: 3);
        }
    }

    private static void SupportingHand(Shape s, Sleeve sleeve)
    {
        s.Finish = sleeve.Plated ? Gloss.Shiny : Gloss.Matte;
        s.Blob(V(-.03f, -.012f, 0), V(.052f, .046f, .078f), sleeve.Glove, squareness: 2.6f);
        for (int i = 0; i < 4; i++)
        {
            float z = i * .036f - .048f;
            s.Tube(sleeve.Glove, Knot(-.045f, -.02f, z - .006f, .023f), Knot(-.068f, .03f, z, .021f));
            s.Tube(sleeve.Fingers, Knot(-.068f, .03f, z, .018f), Knot(-.064f, .066f, z + .004f, .018f), Knot(-.042f, .092f, z + .008f, .016f));
        }

        s.Tube(sleeve.Glove, Knot(-.045f, -.03f, -.015f, .052f), Knot(-.075f, -.085f, -.05f, .044f));
        // Starts within .003 of the glove's last knot on each axis, so that no gap shows between
        // glove and sleeve.
        Forearm(s, sleeve, wrist: V(-.073f, -.082f, -.048f), towards: V(-.5f, -.76f, -.5f), length: .6f);
    }

    private static void GrippingHand(Shape s, Sleeve sleeve)
    {
        s.Finish = sleeve.Plated ? Gloss.Shiny : Gloss.Matte;
        s.Blob(V(.014f, -.055f, -.045f), V(.052f, .07f, .06f), sleeve.Glove, squareness: 2.6f);
        s.Tube(sleeve.Glove, Knot(-.015f, -.02f, -.07f, .03f), Knot(-.048f, -.002f, -.025f, .024f));
        s.Tube(sleeve.Fingers, Knot(-.048f, -.002f, -.025f, .02f), Knot(-.046f, -.004f, .025f, .018f));
        for (int i = 0; i < 3; i++)
        {
            // Going down, y is -.04, -.073 and -.106, and each finger sits .01 further back than
            // the one above.
            float y = -.04f - i * .033f;
            float z = .035f - i * .01f;
            s.Tube(sleeve.Fingers, Knot(.05f, y, z - .04f, .02f), Knot(.01f, y, z, .019f), Knot(-.036f, y, z - .022f, .017f));
        }
    }

    private static void Forearm(Shape s, Sleeve sleeve, Vector3 wrist, Vector3 towards, float length)
    {
        // Unit makes distance a true length whatever the size of towards, so callers need to give
        // only a direction.
        Vector4 At(float distance, float radius) => Knot(wrist + Unit(towards) * distance, radius);

        s.Finish = sleeve.Plated ? Gloss.Shiny : Gloss.Matte;
        s.Tube(Night, At(0, .051f), At(.024f, .051f));
        s.Tube(sleeve.Plated ? Steel : sleeve.Fingers, At(.02f, .04f), At(.11f, .05f));
        s.Tube(sleeve.Cuff, At(.1f, .066f), At(.135f, .069f));
        // The knots run outwards, so length has to exceed .28. A plated sleeve bulges to .098
        // there, and the band added below stands just proud of it at .104.
        s.Tube(sleeve.Cloth, At(.14f, .062f), At(.28f, sleeve.Plated ? .098f : .076f), At(length, .088f));
        if (sleeve.Plated)
        {
            s.Tube(sleeve.Cuff, At(.27f, .104f), At(.29f, .105f));
        }
    }

    private static void Mitt(Shape s, int color)
    {
        s.Finish = Gloss.Shiny;
        s.Blob(V(.012f, -.06f, .01f), V(.1f, .1f, .125f), Coat.Soft(color), squareness: 2.5f);
        s.Tube(color, Knot(-.04f, -.04f, -.06f, .045f), Knot(-.1f, -.02f, -.01f, .042f), Knot(-.095f, -.01f, .06f, .036f));
        // The cuff surrounds Wrist, the point where JoinArms ends the spring, and so covers the
        // join.
        s.Rod(ArmBones.Wrist + V(0, 0, .045f), ArmBones.Wrist - V(0, .01f, .02f), radius: .068f, Cream, around: 16);
    }

    private static void Claw(Shape s, int skin)
    {
        s.Blob(V(0, -.045f, 0), V(.115f, .06f, .12f), Coat.Soft(skin), squareness: 2.4f);
        s.Rod(ArmBones.Wrist + V(0, 0, .05f), ArmBones.Wrist - V(0, .01f, .03f), radius: .078f, Cream, around: 16);
        // Length scales the whole finger, thickness included: the tip at z = .36 comes to about
        // .29 at .8 and .39 at 1.08.
        foreach (var (yaw, length) in new[] { (-72f, .8f), (-24, 1), (4, 1.08f), (32, .95f) })
        {
            using var finger = s.At(V(0, -.04f, -.01f), yaw, scale: length);
            s.Tube(skin, Knot(0, 0, .07f, .04f), Knot(0, .045f, .17f, .038f), Knot(0, .035f, .25f, .034f));
            using var horn = s.With(Gloss.Shiny);
            s.Tube((Violet, Pink), Knot(0, .04f, .25f, .03f), Knot(0, .025f, .31f, .021f), Knot(0, -.03f, .36f, .004f));
        }
    }

    private static void Coil(Shape s, int core)
    {
        const int turns = 11;
        // JoinArms takes the point at CoilLength along +Z as the spring's tip and brings it to the
        // wrist, so core and wire both have to end there.
        s.Tube(core, Knot(0, 0, 0, .032f), Knot(0, 0, ArmBones.CoilLength, .032f));
        s.Finish = Gloss.Shiny;
        // Nine steps to a turn, about 40 degrees each. The wire's inner edge lies at .058 - .013 =
        // .045, clear of the core's .032.
        s.Tube(Chrome, Along(turns * 9, t => Knot(CosDeg(t * turns * 360) * .058f, SinDeg(t * turns * 360) * .058f, t * ArmBones.CoilLength, .013f)));
    }
}
