/*
 * Poses the skeleton for a moment t, where 0 to 1 spans the clip. Whole-body poses set the trunk
 * and shift the feet, then call Stand to bend the legs and place the arms last: the reaches read
 * bone positions, so whatever they depend on has to be in place. Feet hang from Root, not Torso,
 * and stay planted while the hips sink. Free hands are given places in the resting body's
 * coordinates, which the torso carries along; with a gun, the Grip is placed first and both hands
 * are fitted to it.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Rhythm;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Cast.SurvivorBones;

namespace Vantorrow.Content.Cast;

/// <summary>How survivors move. Each pose sets the body and the feet, and the limbs are then bent to fit.</summary>
public static class SurvivorPoses
{
    /// <summary>
    /// Offsets from the Grip bone in its own turning frame: the left hand holds .27 ahead of it,
    /// the right just below and behind.
    /// </summary>
    private static readonly Vector3 Foregrip = V(0, -.03f, .27f);
    private static readonly Vector3 Handle = V(0, -.05f, -.02f);

    public static void Idle(Pose p, float t, bool armed)
    {
        // The hips move by .01 about -.022, so they stay below rest height and the knees keep a
        // slight bend.
        p.Move(Torso, x: .012f * Wave(t), y: -.022f + .01f * Wave(t, cycles: 2)).Turn(Torso, yaw: 3 * Wave(t, lag: .1f), roll: 1.5f * Wave(t));
        p.Turn(Head, yaw: Keys(t, (.15f, 0), (.25f, 20), (.45f, 20), (.58f, -16), (.78f, -16), (.9f, 0)),
            pitch: 2 * Wave(t, cycles: 2, lag: .2f), roll: -3 * Wave(t, lag: .15f));
        p.Turn(Plume, roll: 6 * Wave(t, cycles: 2, lag: .35f));
        Stand(p);
        Arms(p, armed, swing: 0, bob: Wave(t, cycles: 2, lag: .15f));
    }

    public static void Walk(Pose p, float t, bool armed) => Gait(p, t, armed, stride: .24f, lift: .13f, bounce: .05f, lean: 5);

    public static void Run(Pose p, float t, bool armed) => Gait(p, t, armed, stride: .33f, lift: .26f, bounce: .11f, lean: 15);

    /// <summary>Waves to the viewer with a hand on the hip: the pose of the avatars.</summary>
    public static void Greet(Pose p, float t)
    {
        p.Move(Torso, x: -.02f, y: -.02f).Turn(Torso, roll: 4).Turn(Head, yaw: 8, roll: 6).Scale(Head, 1.25f);
        Stand(p, apart: .09f);
        Hand(p, side: -1, V(-.29f, .8f, .1f));
        Hand(p, side: 1, V(.64f, 1.36f, .1f));
    }

    /// <summary>Cowers with knocking knees and both hands at the face.</summary>
    public static void Scare(Pose p, float t)
    {
        float shiver = Wave(t, cycles: 8);
        p.Move(Torso, x: .008f * shiver, y: -.16f, z: -.05f).Turn(Torso, yaw: 8 * Wave(t), pitch: 12);
        p.Turn(Head, yaw: 24 * Wave(t, lag: -.05f), pitch: -10, roll: 2 * shiver).Turn(Plume, roll: 8 * shiver);
        // Values below zero, here -.7 to -.4, make Stand turn knees and toes inwards.
        Stand(p, apart: .09f, knees: -.55f + .15f * shiver);
        Hand(p, side: -1, V(-.15f, 1.27f + .01f * shiver, .3f));
        HoldUp(p, V(.17f, 1.25f - .01f * shiver, .3f), yaw: 50, pitch: -70);
    }

    /// <summary>Crouches, leaps and punches the air.</summary>
    public static void Victory(Pose p, float t)
    {
        // Two crouches frame the flight from .25 to .75: a full one up to .3 and a weaker one from
        // .72, overlapping it so that the moves blend.
        float air = Arch(t, .25f, .75f);
        float crouch = Arch(t, 0, .3f) + .7f * Arch(t, .72f, 1);
        float cheer = Keys(t, (.12f, 0), (.38f, 1), (.72f, 1), (1, 0));
        p.Move(Root, y: .42f * air).Stretch(Root, .08f * air - .06f * crouch);
        p.Move(Torso, y: -.02f - .15f * crouch).Turn(Torso, pitch: 14 * crouch - 8 * air);
        p.Turn(Head, pitch: -14 * cheer, roll: 7 * Wave(t)).Turn(Plume, pitch: 25 * Wave(t, lag: .55f), roll: 20 * Wave(t, lag: .45f));
        foreach (int side in Sides)
        {
            p.Move(Foot[side], side * .07f * air, .16f * air, -.12f * air).Turn(Foot[side], pitch: 35 * air);
        }

        Stand(p);
        Hand(p, side: -1, Vector3.Lerp(V(-.3f, 1.08f, .24f), V(-.5f, 1.55f, .08f), cheer));
        HoldUp(p, Vector3.Lerp(V(.3f, 1.08f, .24f), V(.5f, 1.55f, .08f), cheer), yaw: 30, pitch: -65);
    }

    /// <summary>Is knocked off both feet, lands flat and bounces once.</summary>
    public static void Die(Pose p, float t)
    {
        float fall = Keys(t, (0, 0), (.45f, 1));
        float flail = Wobble(t, from: .45f);
        // The body tips about Root, at the feet. fall is complete at .45, when the first arc ends
        // and the small bounce to .65 begins; .2 * fall keeps the lying body raised.
        p.Move(Root, y: .2f * fall + .5f * Arch(t, 0, .45f) + .1f * Arch(t, .45f, .65f), z: .55f * fall).Turn(Root, pitch: -86 * fall);
        p.Turn(Head, yaw: 35 * Ramp(t, .5f, .85f), pitch: 25 * Arch(t, 0, .5f) + 14 * flail).Turn(Plume, pitch: -50 * fall);
        foreach (int side in Sides)
        {
            // Staggers the legs: the left kicks from .1 to .7 and the right from .2 to .9.
            float kick = Arch(t, .15f + side * .05f, .8f + side * .1f);
            p.Move(Foot[side], side * .12f * fall, .14f * kick, .3f * kick - .04f * fall).Turn(Foot[side], yaw: side * 25 * fall);
        }

        Stand(p);
        var hand = Vector3.Lerp(V(.3f, .9f, .25f), V(.66f, 1.25f, -.08f), fall) + V(0, 0, .4f * Arch(t, 0, .55f) + .25f * MathF.Abs(flail));
        Hand(p, side: -1, hand with { X = -hand.X });
        HoldUp(p, hand, yaw: 90 * fall, pitch: -40);
    }

    /// <summary>Leans in on one foot, hands clasped behind.</summary>
    public static void Kiss(Pose p, float t)
    {
        float lean = Keys(t, (0, 0), (.12f, -.3f), (.35f, 1));
        p.Move(Torso, y: -.015f, z: .02f * lean).Turn(Torso, pitch: 5 * lean, roll: 2 * Wobble(t, from: .35f));
        p.Turn(Head, pitch: -9 * lean, roll: 14 * lean).Turn(Plume, roll: 22 * Wobble(t, from: .25f));
        float pop = Ramp(t, .35f, .55f);
        p.Move(Foot.Left, y: .26f * pop, z: -.3f * pop).Turn(Foot.Left, pitch: 95 * pop);
        Stand(p, apart: 0);
        Hand(p, side: -1, Vector3.Lerp(V(-.32f, .7f, .03f), V(-.42f, .8f, -.26f), lean));
        HoldUp(p, Vector3.Lerp(V(.32f, .7f, .03f), V(.42f, .8f, -.26f), lean), yaw: 0, pitch: 60);
    }

    /// <summary>The upper body alone: aims ahead, kicks, and keeps the aim for the next shot.</summary>
    public static void Shoot(Pose p, float t)
    {
        // Starts at .6, not 0, so the recoil shows in the first frame. It peaks at .05 and is
        // spent by .3, leaving the grip at its aiming place.
        float kick = Keys(t, (0, .6f), (.05f, 1), (.3f, 0));
        p.Turn(Head, pitch: 4 - 7 * kick, roll: -7);
        p.Put(Grip, V(.05f, 1.08f + .02f * kick, .27f - .09f * kick)).Turn(Grip, pitch: -13 * kick);
        BothHandsOnGun(p);
    }

    /// <summary>Gathers itself, then flexes both arms and trembles with power.</summary>
    public static void Charge(Pose p, float t)
    {
        float gather = Keys(t, (0, 0), (.3f, 1), (.4f, 1), (.46f, 0));
        float flex = Ramp(t, .4f, .48f);
        p.Move(Torso, x: .006f * Wave(t, cycles: 18), y: -.05f - .17f * gather).Turn(Torso, pitch: 26 * gather - 12 * flex);
        p.Stretch(Root, .1f * Wobble(t, from: .44f, cycles: 3)).Turn(Head, pitch: 15 * gather - 16 * flex);
        Stand(p, apart: .14f);
        // The outer blend wins: with flex at 1 the fist is at (.55, 1.42, .04) whatever gather is.
        // At t = .35 it is still at (.1, 1.05, .34).
        var fist = Vector3.Lerp(Vector3.Lerp(V(.34f, .72f, .05f), V(.1f, 1.05f, .34f), gather), V(.55f, 1.42f, .04f), flex);
        Hand(p, side: -1, fist with { X = -fist.X });
        HoldUp(p, fist, yaw: 0, pitch: -70);
    }

    /// <summary>Thrusts one fist at the sky, the other on the hip.</summary>
    public static void RaiseHand(Pose p, float t)
    {
        // The dip to -.15 winds up for the punch: Lerp doesn't clamp, so the fist sinks to y .9 -
        // .15 * .72 = .792 before it rises.
        float raise = Keys(t, (0, 0), (.2f, -.15f), (.45f, 1));
        p.Move(Torso, y: -.03f - .08f * Arch(t, 0, .4f)).Turn(Torso, roll: 8 * raise + 4 * Wobble(t, from: .45f));
        p.Turn(Head, yaw: 14 * raise, pitch: -14 * raise);
        Stand(p, apart: .12f);
        Hand(p, side: -1, V(-.3f, .78f, .08f));
        HoldUp(p, Vector3.Lerp(V(.36f, .9f, .25f), V(.46f, 1.62f, .1f), raise), yaw: 0, pitch: -80);
    }

    private static void Gait(Pose p, float t, bool armed, float stride, float lift, float bounce, float lean)
    {
        // 1 at t = 0, with the right foot ahead, and -1 at half time.
        float swing = CosDeg(t * 360);
        p.Move(Torso, y: -stride * .24f + bounce * Hop(t, hops: 2)).Turn(Torso, yaw: 30 * stride * swing, pitch: lean, roll: 3 * Wave(t));
        p.Move(Root, y: bounce * .4f * Hop(t, hops: 2, lag: .15f));
        // Turns and tips the head back against the torso that carries it: of a run's lean of 15, 3
        // degrees remain.
        p.Turn(Head, yaw: -22 * stride * swing, pitch: -lean * .8f + 3 * Wave(t, cycles: 2, lag: .2f));
        p.Turn(Plume, pitch: lean * 1.5f + 14 * Wave(t, cycles: 2, lag: .4f), roll: 12 * Wave(t, lag: .2f));
        foreach (int side in Sides)
        {
            // Lifts a foot in the half cycle in which it travels forwards; in the other half it
            // moves back along the ground.
            float raised = MathF.Max(0, -side * Wave(t));
            p.Move(Foot[side], y: lift * raised, z: side * stride * swing - .02f).Turn(Foot[side], pitch: -side * swing * 70 * stride + 30 * raised);
        }

        Stand(p, apart: .015f);
        Arms(p, armed, swing: swing * stride * 1.1f, bob: 2.5f * Wave(t, cycles: 2, lag: .3f));
    }

    private static void Arms(Pose p, bool armed, float swing, float bob)
    {
        if (armed)
        {
            p.Put(Grip, V(.12f, .95f + .006f * bob, .27f)).Turn(Grip, yaw: -52 + 25 * swing, pitch: -18 + 1.5f * bob);
            BothHandsOnGun(p);
            return;
        }

        foreach (int side in Sides)
        {
            // side * swing is subtracted, so a hand goes back as the foot on its side goes
            // forward.
            Hand(p, side, V(side * .37f, .69f + .004f * bob + MathF.Abs(swing) * .5f, .05f - side * swing));
        }
    }

    private static void BothHandsOnGun(Pose p)
    {
        // Where already gives the posed place, so this bypasses Hand, which would apply the
        // torso's matrix again.
        Reach(p, side: 1, p.Where(Grip, Handle));
        Reach(p, side: -1, p.Where(Grip, Foregrip));
    }

    /// <summary>Puts the right hand somewhere, with whatever it holds.</summary>
    private static void HoldUp(Pose p, Vector3 at, float yaw, float pitch)
    {
        Hand(p, side: 1, at);
        Matrix4x4.Invert(p.Matrix(Torso), out var toRest);
        // Reads the hand back after the reach, so the grip follows where the hand ended up, and
        // undoes the torso because Put takes the place in rest coordinates.
        p.Put(Grip, Vector3.Transform(p.Where(Forearm.Right, V(0, -ArmBone, 0)), toRest)).Turn(Grip, yaw, pitch);
    }

    /// <summary>Puts a hand at a place given as if the body were at rest.</summary>
    private static void Hand(Pose p, int side, Vector3 at) => Reach(p, side, Vector3.Transform(at, p.Matrix(Torso)));

    /// <summary>
    /// Bends the elbow outwards, down and back to bring the hand, ArmBone below the elbow at rest,
    /// to the target.
    /// </summary>
    private static void Reach(Pose p, int side, Vector3 target) =>
        p.Reach(Forearm[side], tip: Forearm[side].Pivot - V(0, ArmBone, 0), target, bendTowards: V(side, -.6f, -.5f));

    /// <summary>
    /// Call it after the body and feet are moved, as it bends the leg to where the foot is by then.
    /// knees steers the bend sideways and the toes with it: .2 turns them out by 12 degrees.
    /// </summary>
    private static void Stand(Pose p, float apart = .06f, float knees = .2f)
    {
        foreach (int side in Sides)
        {
            p.Move(Foot[side], x: side * apart).Turn(Foot[side], yaw: side * knees * 60);
            p.Reach(Shin[side], tip: Foot[side].Pivot, p.Where(Foot[side]), bendTowards: V(side * knees, 0, 1));
        }
    }
}
