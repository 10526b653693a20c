/*
 * Poses a pet for its clips, with t running from 0 to 1. Each pose sets the body, head and tail,
 * and legs where they matter; all but Death then call Wings, which beats the wings and, for a
 * flier, adds the height and the tilt.
 */
using Vantorrow.Content.Kit;
using static Vantorrow.Content.Kit.Rhythm;
using static Vantorrow.Content.Kit.Sculpt;
using static Vantorrow.Content.Cast.PetBones;

namespace Vantorrow.Content.Cast;

/// <summary>How pets move. A flier does the same things a metre up, on beating wings.</summary>
public static class PetPoses
{
    private const float FlyingHeight = .75f;

    public static void Idle(Pose p, float t, bool flies)
    {
        p.Stretch(Torso, .025f * Wave(t, cycles: 3));
        p.Turn(Head, yaw: 14 * Wave(t), pitch: -6, roll: Keys(t, (.2f, 0), (.3f, 16), (.55f, 16), (.65f, -8), (.85f, -8), (1, 0)));
        p.Turn(Tail, roll: 26 * Wave(t, cycles: 6));
        Wings(p, t, flies, beats: flies ? 6 : 2, tilt: -28);
    }

    public static void Run(Pose p, float t, bool flies)
    {
        // A flier's body bobs and rocks at a quarter of the strength, as the wings carry it; its
        // legs swing in full.
        float gallop = flies ? .25f : 1;
        p.Move(Root, y: .13f * gallop * Hop(t)).Turn(Torso, pitch: -16 * gallop * Wave(t));
        p.Turn(FrontLegs, pitch: -50 * Wave(t, lag: .15f)).Turn(HindLegs, pitch: 50 * Wave(t, lag: .05f));
        p.Turn(Head, pitch: 13 * gallop * Wave(t, lag: .1f)).Turn(Tail, pitch: -24 * Wave(t, lag: .3f));
        Wings(p, t, flies, beats: 2, tilt: 4);
    }

    public static void Bounce(Pose p, float t, bool flies)
    {
        float air = Arch(t, .2f, .8f);
        p.Move(Root, y: .35f * air).Turn(Root, yaw: 360 * Ramp(t, .2f, .8f)).Stretch(Root, .14f * air - .25f * (Arch(t, 0, .22f) + Arch(t, .78f, 1)));
        p.Turn(FrontLegs, pitch: -55 * air).Turn(HindLegs, pitch: 40 * air).Turn(Head, pitch: -14 * air).Turn(Tail, roll: 30 * Wave(t, cycles: 4));
        Wings(p, t, flies, beats: 4, tilt: -20);
    }

    public static void Death(Pose p, float t, bool flies)
    {
        float fall = Ramp(t, .1f, .55f);
        // Death does without Wings, which would hold a flier at full height. Here the height fades
        // with the fall: .375 at half way, 0 once the pet lies down.
        p.Move(Root, y: (flies ? FlyingHeight * (1 - fall) : 0) + .25f * Arch(t, 0, .5f) + .05f * Arch(t, .55f, .72f));
        p.Move(Torso, y: -.05f * fall).Turn(Torso, roll: 92 * fall).Turn(Head, pitch: 16 * fall, roll: 18 * Wobble(t, from: .55f));
        p.Turn(FrontLegs, pitch: -30 * fall + 40 * Wobble(t, from: .55f)).Turn(HindLegs, pitch: 30 * fall);
        foreach (int side in Sides)
        {
            p.Turn(Wing[side], yaw: side * 55 * fall);
        }
    }

    /// <summary>
    /// Beats is a whole number so that a looping clip ends on the wing angle it began with. A
    /// flier's wings swing between -35 and 55 degrees, a walker's between -6 and 26.
    /// </summary>
    private static void Wings(Pose p, float t, bool flies, int beats, float tilt)
    {
        foreach (int side in Sides)
        {
            p.Turn(Wing[side], roll: side * (10 + (flies ? 45 : 16) * Wave(t, beats)));
        }

        if (flies)
        {
            // The head turns back by the tilt, so it stays level while the torso leans.
            p.Move(Root, y: FlyingHeight - .03f * Wave(t, beats)).Turn(Torso, pitch: tilt).Turn(Head, pitch: -tilt);
        }
    }
}
