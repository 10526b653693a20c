/*
 * Bends a nextbot's pose for each of its clips, with t running from 0 to 1. Every pose moves some
 * of Root, Shoe and Head, then JoinNeck lays the neck between wherever shoe and head have ended
 * up. That call has to come last, since it reads where the other bones stand. Walk and Run share
 * Bound, and the scares share Loom; these two join the neck for their callers.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Rhythm;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Cast.NextbotBones;

namespace Vantorrow.Content.Cast;

/// <summary>How nextbots move: the shoe leads, and the head follows late on its spring.</summary>
public static class NextbotPoses
{
    public static void Sway(Pose p, float t)
    {
        p.Stretch(Shoe, .03f * Wave(t, cycles: 2));
        p.Move(Head, x: .2f * Wave(t), y: .06f * Wave(t, cycles: 2, lag: .2f)).Turn(Head, yaw: 10 * Wave(t), roll: -13 * Wave(t, lag: .1f));
        JoinNeck(p);
    }

    public static void TapToe(Pose p, float t)
    {
        Rock(p, -13 * Hop(t, hops: 4));
        p.Move(Head, x: -.1f, y: .07f * Hop(t, hops: 4, lag: .3f)).Turn(Head, yaw: 14 * Wave(t), pitch: 6 * Wave(t, cycles: 4), roll: 12);
        JoinNeck(p);
    }

    public static void PeerAround(Pose p, float t)
    {
        // Crane dips to -.3, is up by .2 and stays up until .78, while look swings to one side by
        // .3 and to the other by .56. The head thus glances round only while it is raised.
        float crane = Keys(t, (0, 0), (.08f, -.3f), (.2f, 1), (.78f, 1), (.86f, 0)) - .5f * Wobble(t, from: .84f);
        float look = Keys(t, (.2f, 0), (.3f, 1), (.45f, 1), (.56f, -1), (.7f, -1), (.8f, 0));
        p.Stretch(Shoe, .06f * crane);
        p.Move(Head, .3f * look, .42f * crane, .15f * crane).Turn(Head, yaw: 48 * look, pitch: 8 * crane, roll: -10 * look);
        JoinNeck(p);
    }

    /// <summary>Turns its face to one side with the toe cocked: the pose of the avatars.</summary>
    public static void Leer(Pose p, float t)
    {
        Rock(p, -6);
        p.Move(Head, y: -.08f, z: .15f).Turn(Head, yaw: 34, roll: 9);
        JoinNeck(p);
    }

    public static void Walk(Pose p, float t) => Bound(p, t, height: .34f, lean: .08f);

    public static void Run(Pose p, float t) => Bound(p, t, height: .52f, lean: .42f);

    public static void Fly(Pose p, float t, float lean)
    {
        p.Move(Root, y: .5f + .1f * Wave(t)).Turn(Root, pitch: lean, roll: 4 * Wave(t, lag: .25f));
        // The head turns by -lean to cancel the pitch that Root gives it, so the face looks ahead
        // however far the body tips.
        p.Move(Head, y: .09f * Wave(t, lag: .25f), z: lean * .008f).Turn(Head, pitch: -lean + 4 * Wave(t, lag: .35f));
        JoinNeck(p);
    }

    /// <summary>Rears up on its heel, then stamps and snaps at half time, when the blow lands.</summary>
    public static void Attack(Pose p, float t)
    {
        // Rear is full at .32, just when lunge sets off, so the two cross over: the head's z goes
        // from -.6 at .32 to 1.35 at .52.
        float rear = Keys(t, (0, 0), (.32f, 1), (.5f, 0));
        float lunge = Keys(t, (.32f, 0), (.52f, 1), (.66f, 1), (1, 0));
        // Rock lifts the shoe as it tips it: at the full -34 degrees the lift is .56 * .9, about
        // .5, which keeps the heel on the floor.
        Rock(p, -34 * rear);
        p.Move(Root, z: .55f * lunge).Stretch(Shoe, -.22f * Arch(t, .48f, .75f));
        p.Move(Head, y: .2f * rear - .4f * lunge, z: -.6f * rear + 1.35f * lunge).Turn(Head, pitch: -28 * rear + 14 * lunge);
        p.Scale(Head, 1 + .22f * lunge).Stretch(Head, .16f * rear - .14f * Arch(t, .5f, .7f));
        JoinNeck(p);
    }

    /// <summary>The head shoots up, the spring goes slack, and it flops on the floor beside the tipped shoe.</summary>
    public static void Die(Pose p, float t)
    {
        float flop = Ramp(t, .3f, .62f);
        p.Move(Shoe, y: .3f * Arch(t, 0, .35f) + .2f * flop).Turn(Shoe, pitch: -10 * Arch(t, 0, .35f), roll: -28 * flop);
        p.Move(Head, 1.25f * flop, 1.1f * Arch(t, 0, .5f) - 1.62f * flop + .3f * Arch(t, .62f, .82f), .5f * flop);
        p.Turn(Head, yaw: 360 * Ramp(t, 0, .5f), roll: -75 * flop + 25 * Wobble(t, from: .62f)).Stretch(Head, .3f * Wobble(t, from: 0, cycles: 3));
        JoinNeck(p);
    }

    public static void Backflip(Pose p, float t)
    {
        float crouch = Arch(t, 0, .25f) + Arch(t, .7f, .88f);
        // The turn is a whole 360 degrees, so the body is upright again on landing at .72 and the
        // clip can end without a jump.
        p.Move(Root, y: 1.2f * Arch(t, .2f, .72f)).Turn(Root, pitch: -360 * Ramp(t, .2f, .72f)).Stretch(Shoe, -.25f * crouch);
        p.Move(Head, y: -.35f * crouch - .2f * Arch(t, .3f, .65f) - .4f * Wobble(t, from: .72f));
        JoinNeck(p);
    }

    public static void SpinHead(Pose p, float t)
    {
        p.Move(Root, y: .25f * Hop(t, hops: 3)).Stretch(Shoe, .2f * Hop(t, hops: 3) - .14f);
        p.Move(Head, y: .6f * Arch(t, .05f, .85f)).Turn(Head, yaw: 720 * Ramp(t, .1f, .8f), roll: 20 * Wobble(t, from: .75f));
        JoinNeck(p);
    }

    public static void Jig(Pose p, float t)
    {
        p.Move(Root, y: .3f * Hop(t, hops: 4)).Turn(Shoe, yaw: 28 * Wave(t, cycles: 2), roll: 12 * Wave(t, cycles: 2, lag: .25f));
        p.Move(Head, x: -.42f * Wave(t, cycles: 2, lag: .1f)).Turn(Head, roll: 24 * Wave(t, cycles: 2, lag: .2f));
        JoinNeck(p);
    }

    public static void ScareShaking(Pose p, float t) =>
        Loom(p, t, close => p.Turn(Head, yaw: 9 * close * Wave(t, cycles: 17), roll: 8 * close * Wave(t, cycles: 11)));

    public static void ScareChomping(Pose p, float t) =>
        Loom(p, t, close => p.Move(Head, z: .12f * close * Wave(t, cycles: 8)).Stretch(Head, .16f * close * Wave(t, cycles: 8, lag: .3f)));

    public static void ScareTwisting(Pose p, float t) =>
        Loom(p, t, close => p.Turn(Head, roll: 360 * Ramp(t, .04f, .24f) + 24 * close * Wave(t, cycles: 4)));

    /// <summary>
    /// Runs the head's rush forward: back to -.25, past the mark to 1.08 at .12, then 1. The
    /// flourish gets the same value, so a shake scaled by it grows with the approach, and it runs
    /// before JoinNeck so that the neck follows.
    /// </summary>
    private static void Loom(Pose p, float t, Action<float> flourish)
    {
        float close = Keys(t, (0, 0), (.05f, -.25f), (.12f, 1.08f), (.2f, 1));
        p.Move(Head, y: -.1f * close, z: 1.15f * close).Scale(Head, 1 + .12f * close);
        flourish(close);
        JoinNeck(p);
    }

    private static void Bound(Pose p, float t, float height, float lean)
    {
        const float takeOff = .26f;
        float air = Arch(t, takeOff, 1);
        // Flight restarts the clock at take-off: t of .63 gives .37 / .74 = .5. Until then it
        // stays 0, so the shoe's pitch holds still during the crouch.
        float flight = Saturate((t - takeOff) / (1 - takeOff));
        p.Move(Root, y: height * air).Stretch(Shoe, .1f * air - .2f * Arch(t, 0, takeOff));
        p.Turn(Shoe, pitch: -34 * height * Wave(flight));
        p.Move(Head, y: -height * .5f * Wave(t, lag: .02f) - lean * .25f, z: lean + .16f * Wave(t, lag: -.05f));
        p.Turn(Head, pitch: 10 * Wave(t, lag: .05f), roll: 5 * Wave(t, lag: .3f)).Stretch(Head, -.07f * Wave(t, lag: .08f));
        JoinNeck(p);
    }

    /// <summary>Tips the shoe about its heel.</summary>
    private static void Rock(Pose p, float pitch) => p.Turn(Shoe, pitch: pitch).Move(Shoe, y: -SinDeg(pitch) * .9f);

    /// <summary>
    /// Finds where the shoe has carried the neck's pivot, takes that point back into Root's space,
    /// puts the neck there and spans it to a point low at the back of the head. Without the
    /// inverse, Root's own move would count twice.
    /// </summary>
    private static void JoinNeck(Pose p)
    {
        Matrix4x4.Invert(p.Matrix(Root), out var toRest);
        p.Put(Neck, Vector3.Transform(p.Where(Shoe, Neck.Pivot), toRest));
        p.Span(Neck, tip: Neck.Pivot + V(0, NeckLength, 0), p.Where(Head, V(0, -.33f, -.1f)));
    }
}
