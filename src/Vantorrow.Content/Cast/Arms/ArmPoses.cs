using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Rhythm;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Cast.ArmBones;

namespace Vantorrow.Content.Cast;

/// <summary>What the first-person arms do whatever they hold, and the blows of melee weapons, gloves, claws and cannons.</summary>
public static class ArmPoses
{
    private static readonly Vector3 Elbow = V(.68f, -.92f, .4f);

    public static void Breathe(Pose p, float t) => p.Move(Sway, y: .004f * Wave(t)).Turn(Sway, pitch: .25f * Wave(t, lag: .2f));

    /// <summary>A figure of eight: four steps to the clip.</summary>
    public static void Stride(Pose p, float t) => p.Move(Sway, x: .018f * Wave(t, cycles: 2), y: .024f * Hop(t, hops: 4) - .018f)
        .Turn(Sway, yaw: .7f * Wave(t, cycles: 2, lag: .15f), pitch: .7f * Wave(t, cycles: 4, lag: .1f), roll: 1.2f * Wave(t, cycles: 2));

    public static void Jump(Pose p, float t)
    {
        float lift = Keys(t, (0, 0), (.14f, -1), (.55f, .6f), (.8f, .4f), (1, 0));
        p.Move(Sway, y: .06f * lift).Turn(Sway, pitch: -4 * lift);
    }

    /// <summary>Comes up from below the view, and overshoots a little.</summary>
    public static void Draw(Pose p, float t)
    {
        float lowered = Keys(t, (0, 1), (.2f, 1), (.62f, -.1f), (1, 0));
        p.Move(Sway, y: -.25f * lowered).Turn(Sway, pitch: 24 * lowered, roll: -10 * lowered);
    }

    public static void HoldMelee(Pose p) => Wield(p, default);

    /// <summary>A short wind-up over the shoulder, then a cut right across the view.</summary>
    public static void Slash(Pose p, float t)
    {
        float windUp = Keys(t, (0, 0), (.14f, 1), (.34f, 0));
        float cut = Keys(t, (.14f, 0), (.4f, 1), (.55f, 1.05f), (1, 0));
        Wield(p, V(.12f, .2f, -.08f) * windUp + V(-.62f, .14f, .12f) * cut, yaw: 20 * windUp - 62 * cut,
            pitch: -25 * windUp + 52 * Ramp(t, .14f, .3f) * (1 - Ramp(t, .55f, 1)), roll: -35 * windUp + 10 * cut);
    }

    /// <summary>Rams the cup forward, where it sticks for a moment and pops free.</summary>
    public static void Plunge(Pose p, float t)
    {
        float windUp = Keys(t, (0, 0), (.14f, 1), (.3f, 0));
        float thrust = Keys(t, (.14f, 0), (.32f, 1), (.52f, .94f), (.7f, -.1f), (1, 0));
        Wield(p, V(.08f, .1f, -.15f) * windUp + V(-.2f, .1f, .3f) * thrust, pitch: -20 * windUp + 58 * thrust + 12 * Wobble(t, from: .55f));
    }

    /// <summary>Both gloves shoot out on their springs, the right one first.</summary>
    public static void Punch(Pose p, float t)
    {
        float right = Spring(t, from: 0);
        Wield(p, V(-.3f, .24f, 1.3f) * right, pitch: 50 * right);
        p.Move(Hand.Left, V(.32f, .34f, 1.6f) * Spring(t, from: .2f));
    }

    public static void FireCannon(Pose p, float t)
    {
        float kick = Keys(t, (0, 0), (.2f, -.25f), (.32f, 1), (1, 0));
        Wield(p, V(.04f, .03f, -.2f) * kick, pitch: -13 * kick);
        p.Move(Sway, z: -.04f * kick);
    }

    public static void HoldClaws(Pose p, float t)
    {
        foreach (int side in Sides)
        {
            float grope = side * Wave(t);
            Claw(p, side, V(0, .015f, .03f) * grope, pitch: 5 * grope);
        }
    }

    /// <summary>Both claws rear back, then spring out and clap together.</summary>
    public static void Snatch(Pose p, float t)
    {
        float rear = Keys(t, (0, 0), (.2f, 1), (.36f, 0));
        float lunge = Keys(t, (.2f, 0), (.42f, 1), (.6f, .95f), (.85f, -.08f), (1, 0));
        foreach (int side in Sides)
        {
            Claw(p, side, V(side * .16f, .12f, -.08f) * rear + V(side * -.26f, .26f, .85f) * lunge, pitch: 30 * lunge - 25 * rear, roll: 55 * lunge);
        }
    }

    /// <summary>Joins the right sleeve and both springs to their hands. Call it last.</summary>
    public static void JoinArms(Pose p)
    {
        p.Follow(Forearm, Hand.Right, offset: V(.018f, -.08f, -.09f));
        p.Span(Forearm, tip: Forearm.Pivot - Vector3.UnitZ, target: p.Where(Forearm) + Unit(Elbow - p.Where(Forearm)));
        foreach (int side in Sides)
        {
            p.Span(Coil[side], tip: Coil[side].Pivot + V(0, 0, CoilLength), p.Where(Hand[side], Wrist));
        }
    }

    private static float Spring(float t, float from) => Keys(t, (from, 0), (from + .08f, -.1f), (from + .26f, 1), (from + .58f, -.06f), (from + .75f, 0));

    private static void Wield(Pose p, Vector3 shift, float yaw = 0, float pitch = 0, float roll = 0)
    {
        p.Put(Grip, V(.5f, -.38f, .95f) + shift).Turn(Grip, -20 + yaw, -2 + pitch, -4 + roll).Follow(Hand.Right, Grip, default);
        p.Put(Hand.Left, V(-.5f, -.42f, .95f) - shift * .15f).Turn(Hand.Left, yaw: 12, pitch: -12);
    }

    private static void Claw(Pose p, int side, Vector3 shift, float pitch, float roll = 0) =>
        p.Put(Hand[side], V(side * .46f, -.34f, .98f) + shift).Turn(Hand[side], -side * 16, -30 + pitch, -side * (16 + roll));
}
